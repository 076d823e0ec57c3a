/*
 * Wraps a context of any kind in one concrete type, with a separate field for each supported kind
 * and contextType as the selector. SetContext fills a slot and then points the selector at it;
 * GetCurrentContext follows the selector back. The IsContextMatching methods receive this wrapper
 * and unwrap it with the typed getter, which gives null for a different kind. A new kind needs a
 * field and an arm in both switches.
 */
namespace Tobble.Mission;

/// <summary>Holds one context of any kind. Only the slot that <see cref="contextType"/> selects has a meaning.</summary>
public sealed partial class GenericContext
{
    /// <summary>
    /// Must be a single kind. A combination such as Currency with Battle, value 9, fits no arm of
    /// the switch and reads back as null.
    /// </summary>
    public ContextType contextType;
    /// <summary>
    /// Slots are independent: filling one leaves the others as they were, so an old context may
    /// linger in a slot that is no longer selected.
    /// </summary>
    internal CurrencyContext? m_currencyContext;
    internal SideQuestContext? m_sideQuestContext;
    internal EntityContext? m_entityContext;
    /// <summary>
    /// Selected by ContextType.Helper, despite the different name.
    /// </summary>
    internal HelperContext? m_gangMemberContext;
    internal WeaponContext? m_weaponContext;
    /// <summary>
    /// Selected by ContextType.ExperienceRoadLevel.
    /// </summary>
    internal PlayerLevelContext? m_playerLevelContext;
    internal CarContext? m_carContext;
    internal HealthContext? m_healthContext;
    internal ClearableSpawnerContext? m_clearableSpawnerContext;
    internal PopupContext? m_popupContext;
    internal LootboxContext? m_lootboxContext;
    internal PoliceSearchContext? m_policeSearchContext;
    internal WorldContext? m_worldContext;
    internal HelperWeaponContext? m_helperWeaponContext;
    internal InteractableCharacterContext? m_interactableCharacter;
    internal CollectibleContext? m_collectibleContext;
    internal LocationContext? m_locationContext;
    internal SubWorldContext? m_subWorldContext;
    internal DrillContext? m_drillContext;
    internal VaultContext? m_vaultContext;
    internal UpgradeContext? m_upgradeContext;
    internal ExpRoadRewardContext? m_expRoadRewardContext;

    /// <summary>
    /// Takes the kind from the context itself, so slot and selector agree.
    /// </summary>
    public static GenericContext Of(Context context) => new GenericContext().SetContext(context, context.Kind);

    /// <summary>
    /// Null both when the selected slot is empty and when it holds another type, which lets callers
    /// test kind and presence in one pattern.
    /// </summary>
    public T? GetCurrentContext<T>()
        where T : Context => GetCurrentContext() as T;

    /// <summary>
    /// Tool and Battle have no slot, so they fall to the last arm and give null, as None does.
    /// </summary>
    public Context? GetCurrentContext() =>
        contextType switch
        {
            ContextType.Currency => m_currencyContext,
            ContextType.SideQuest => m_sideQuestContext,
            ContextType.Entity => m_entityContext,
            ContextType.Helper => m_gangMemberContext,
            ContextType.Weapon => m_weaponContext,
            ContextType.ExperienceRoadLevel => m_playerLevelContext,
            ContextType.Car => m_carContext,
            ContextType.Health => m_healthContext,
            ContextType.ClearableSpawner => m_clearableSpawnerContext,
            ContextType.Popup => m_popupContext,
            ContextType.Lootbox => m_lootboxContext,
            ContextType.PoliceSearch => m_policeSearchContext,
            ContextType.World => m_worldContext,
            ContextType.HelperWeapon => m_helperWeaponContext,
            ContextType.InteractableCharacter => m_interactableCharacter,
            ContextType.Collectible => m_collectibleContext,
            ContextType.Location => m_locationContext,
            ContextType.SubWorld => m_subWorldContext,
            ContextType.Drill => m_drillContext,
            ContextType.Vault => m_vaultContext,
            ContextType.Upgrade => m_upgradeContext,
            ContextType.ExperienceRoadReward => m_expRoadRewardContext,
            _ => null,
        };

    /// <summary>
    /// Changes this instance and returns it for chaining. The kind comes from the caller, not from
    /// context.Kind, and the two must agree: the cast in Store turns a mismatch into a null slot
    /// without an error.
    /// </summary>
    public GenericContext SetContext<T>(T context, ContextType _type)
        where T : Context
    {
        // Storing comes first because it throws on a kind without a slot; contextType then still
        // describes the previous content.
        Store(context, _type);
        contextType = _type;
        return this;
    }

    /// <summary>
    /// The returned value only serves to make the assignments usable as arms of a switch
    /// expression; SetContext ignores it. These arms must mirror those of GetCurrentContext.
    /// </summary>
    private Context? Store(Context context, ContextType _type) =>
        _type switch
        {
            ContextType.Currency => m_currencyContext = context as CurrencyContext,
            ContextType.SideQuest => m_sideQuestContext = context as SideQuestContext,
            ContextType.Entity => m_entityContext = context as EntityContext,
            ContextType.Helper => m_gangMemberContext = context as HelperContext,
            ContextType.Weapon => m_weaponContext = context as WeaponContext,
            ContextType.ExperienceRoadLevel => m_playerLevelContext = context as PlayerLevelContext,
            ContextType.Car => m_carContext = context as CarContext,
            ContextType.Health => m_healthContext = context as HealthContext,
            ContextType.ClearableSpawner => m_clearableSpawnerContext = context as ClearableSpawnerContext,
            ContextType.Popup => m_popupContext = context as PopupContext,
            ContextType.Lootbox => m_lootboxContext = context as LootboxContext,
            ContextType.PoliceSearch => m_policeSearchContext = context as PoliceSearchContext,
            ContextType.World => m_worldContext = context as WorldContext,
            ContextType.HelperWeapon => m_helperWeaponContext = context as HelperWeaponContext,
            ContextType.InteractableCharacter => m_interactableCharacter = context as InteractableCharacterContext,
            ContextType.Collectible => m_collectibleContext = context as CollectibleContext,
            ContextType.Location => m_locationContext = context as LocationContext,
            ContextType.SubWorld => m_subWorldContext = context as SubWorldContext,
            ContextType.Drill => m_drillContext = context as DrillContext,
            ContextType.Vault => m_vaultContext = context as VaultContext,
            ContextType.Upgrade => m_upgradeContext = context as UpgradeContext,
            ContextType.ExperienceRoadReward => m_expRoadRewardContext = context as ExpRoadRewardContext,
            _ => throw new ArgumentOutOfRangeException(nameof(_type), _type, null),
        };
}
