/*
 * Reports concrete component types of the game's assembly that neither occur in the surveyed
 * content nor stand in one of four lists of exceptions. Faults merges the types found with those
 * lists, then looks for types that nothing in the merged set covers. A new component therefore has
 * to be placed somewhere or entered in a list.
 */
namespace Tobble.Scenario.Tests;

/// <summary>Every component of the game is in some scene or template, or is known to need no place.</summary>
internal sealed class PlacedComponents : Lint
{
    /// <summary>
    /// These are excused because they join an object only while the game runs, so a survey of
    /// dormant content cannot meet them.
    /// </summary>
    private static readonly Type[] AddedInPlay = [typeof(MinionEntity), typeof(OnDestroyEvent)];

    private static readonly Type[] OnlyInCheatMode =
    [
        typeof(CarDebugBtn),
        typeof(DialogueDebugBtn),
        typeof(GangDebugBtn),
        typeof(LoseDebugBtn),
        typeof(MainPanelDebugBtn),
        typeof(SpawnCoinDebugBtn),
        typeof(WinDebugBtn),
    ];

    private static readonly Type[] MarkersAndSamples =
    [
        typeof(AnimationPlayerExample),
        typeof(DemoGauge),
        typeof(KeyboardShortcutEditor),
        typeof(RotateBenchmark),
        typeof(ScreenshotUtility),
        typeof(ShadingManager),
        typeof(StateSetterTrigger),
        typeof(Test),
    ];

    /// <summary>Building blocks that no rule of the game looks for, and alternatives to ones that are in use.</summary>
    private static readonly Type[] Spare =
    [
        typeof(AnimatedVisual),
        typeof(AutoAnimateGraphicAlpha),
        typeof(AutoAnimateGraphicColor),
        typeof(BlackVeilableCustomColor),
        typeof(BlackVeilbableComponentToggler),
        typeof(Camera2DResizer),
        typeof(Camera3DResizer),
        typeof(CollectOnlyBtnGroup),
        typeof(ColorInHierarchy),
        typeof(CurrencyMissingWindow),
        typeof(CurrencyModel),
        typeof(DynamicCameraFollower),
        typeof(FakeTimer),
        typeof(FixedJoystick),
        typeof(FlexibleGridLayout),
        typeof(InventoryWeaponUpgradeBtn),
        typeof(LayoutPreferedMultipleSizeRTV),
        typeof(LookAtCamera),
        typeof(MissionDisplayProgressionCounter),
        typeof(MoveFadeScaleAnchorRTV),
        typeof(NextOnlyBtnGroup),
        typeof(RawImgScroll),
        typeof(RigidbodyYRangeConstrain),
        typeof(SizeDeltaRTV),
        typeof(SoftShadowColorChanger),
        typeof(TobbleAnimatorController),
        typeof(TriggerCameraTarget),
        typeof(UIFlyingNumber),
        typeof(UIFollower),
        typeof(VCamera2DResizer),
        typeof(WriteDepth),
    ];

    /// <summary>
    /// The exact run-time type of each component counts here, so a placed subclass enters under its
    /// own name and not its base's.
    /// </summary>
    public override IEnumerable<string> Faults(Survey content)
    {
        HashSet<Type> accountedFor =
        [
            .. content.All<Component>().Select(component => component.GetType()),
            .. AddedInPlay,
            .. OnlyInCheatMode,
            .. MarkersAndSamples,
            .. Spare,
        ];
        // A type is covered by itself or by anything derived from it: a placed subclass accounts
        // for its concrete base, but a placed base does not account for its subclasses. Abstract
        // and open generic types are passed over, as no instance can have exactly such a type.
        return from type in typeof(Entity).Assembly.GetTypes()
            where
                type.IsSubclassOf(typeof(Component))
                && type is { IsAbstract: false, IsGenericType: false }
                && !accountedFor.Any(type.IsAssignableFrom)
            select $"{type.Name} is placed nowhere";
    }

    /// <summary>
    /// Leaving out every trader takes the type from the set, and no list excuses it, so its name
    /// must turn up among the faults.
    /// </summary>
    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [(content.Without<TraderNPC>(), nameof(TraderNPC))];
}
