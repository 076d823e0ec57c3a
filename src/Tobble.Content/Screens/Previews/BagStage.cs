/*
 * Builds the scene that films a loot bag into its preview texture, and the state machine that
 * moves the bag. The spot carries both the Animator and the LootBoxAnimationEvent whose methods
 * the clips name in their events; below it, the stand holds the shadow and the bag. Triggers
 * choose the clip, and the remain count decides whether a throw leads back to the waiting loop or
 * to the slumped, empty bag.
 */
namespace Tobble.Content;

/// <summary>The scene in which a loot bag drops in, hops, and throws out what it holds.</summary>
internal static class BagStage
{
    private const string Stand = "Stand";
    private const string Bag = "Bag";
    /// <summary>
    /// Wider as it gets lower, so that the bag seems to keep its volume: 1.25 × 0.65 × 1.25 is
    /// about 1.02.
    /// </summary>
    private static readonly Vector3 Squashed = new(1.25f, 0.65f, 1.25f);
    private static readonly Vector3 Stretched = new(0.85f, 1.3f, 0.85f);

    public static SceneObject Build()
    {
        var stage = PreviewStages.Booth(Previews.BagTexture, 0, focus: 0.85f, seen: 2.9f, pitch: 16, out var camera);
        var spot = stage.AddChild("Spot").Placed(default, -20);
        var stand = spot.AddChild(Stand);
        // The shadow hangs on the stand and not on the bag, so it stays on the floor through a hop
        // and yet shrinks away with the stand.
        stand.AddMesh(
            MeshBuilder.Make("Shadow", b => b.Disc(default, 0.95f, Palette.Ink.WithAlpha(0.35f), 28)),
            default,
            Material.Unlit
        );
        var mesh = stand
            .AddChild(Bag)
            .Add(new SkinnedMeshRenderer { Mesh = Rarities.Common.lootboxMesh, Material = Material.Outlined });
        // The looping sparkles hang under the stand, which Hidden and Leave scale to nothing; the
        // other two effects hang under the spot, which no clip scales.
        spot.Add(
            new LootBoxAnimationEvent
            {
                m_loopPS = Effects.Sparkles(1.6f).InRealTime().Scaled(0.5f).Under(stand, Vectors.Up * 0.6f),
                m_floorWavePS = Effects.Dust(0.9f).InRealTime().Scaled(0.5f).Under(spot),
                m_throwPS = Effects.SparkleBurst().InRealTime().Scaled(0.6f).Under(spot, Vectors.Up * 0.9f),
            }
        );
        stage.Add(
            new OpeningLootBoxRenderManager
            {
                m_cam = camera,
                m_bagMesh = mesh,
                m_bagAnimator = spot.Add(new Animator { Controller = States(), Clock = Clock.Real }),
            }
        );
        return stage.Lit();
    }

    private static AnimatorController States()
    {
        var controller = new AnimatorController("Loot bag")
            .WithTriggers("Show", "Open", "Throw", "Hide", "Reset")
            .WithInts("remain");
        var hidden = controller.AddState(new AnimationClip("Hidden", 0.1f).Scale(Stand, (0, 0f)));
        var (drop, eager) = (controller.AddState(Drop()), controller.AddState(Eager()));
        var empty = controller.AddState(
            new AnimationClip("Empty", 0.1f).Scale(Bag, (0, new Vector3(1.08f, 0.8f, 1.08f)))
        );
        controller.FromAny(hidden).When("Reset");
        controller.FromAny(drop).When("Show");
        controller
            .FromAny(
                controller.AddState(new AnimationClip("Leave", 0.3f).Scale(Stand, (0, 1f), (0.28f, 0f, Ease.InBack)))
            )
            .When("Hide");
        drop.To(eager, 0.1f);

        foreach (var (trigger, hop) in new[] { ("Open", 0.55f), ("Throw", 0.3f) })
        {
            var toss = controller.AddState(Toss(trigger, hop));
            controller.FromAny(toss).When(trigger);

            // The count is the one from before the throw.
            toss.To(eager, 0.1f).When("remain", remain => remain > 1).AtEnd();
            // With remain at 3 the bag goes back to Eager for the next throw; at 1 the condition
            // above fails, as this throw took the last item, and the bag settles in Empty.
            toss.To(empty, 0.25f);
        }

        return controller;
    }

    /// <summary>
    /// The bag starts above the picture, whose top edge is about 2.3 up over the spot. It lands at
    /// 0.28, when the floor event fires, so the two times must move together; the stretch comes
    /// just before and the squash just after.
    /// </summary>
    private static AnimationClip Drop() =>
        new AnimationClip("Drop", 0.75f)
            .Shift(Bag, (0, Vectors.Up * 2.6f), (0.28f, Vector3.Zero, Ease.InQuad))
            .Scale(Bag, (0.26f, Stretched), (0.36f, Squashed), (0.7f, Vector3.One, Ease.OutElastic))
            .Event(0.28f, nameof(LootBoxAnimationEvent.OnBounceOnfloorAE))
            .Event(0.6f, nameof(LootBoxAnimationEvent.AEPlayLoopPS))
            .Event(0.62f, nameof(LootBoxAnimationEvent.OnShowBagFinishedAE));

    /// <summary>
    /// Every track ends in the pose it began with, so the loop has no jump.
    /// </summary>
    private static AnimationClip Eager() =>
        new AnimationClip("Eager", 1.3f, loops: true)
            .Shift(
                Bag,
                (0.6f, Vector3.Zero),
                (0.78f, Vectors.Up * 0.16f, Ease.OutQuad),
                (0.96f, Vector3.Zero, Ease.InQuad)
            )
            .Scale(
                Bag,
                (0.4f, Vector3.One),
                (0.58f, new Vector3(1.08f, 0.9f, 1.08f)),
                (0.74f, new Vector3(0.96f, 1.08f, 0.96f)),
                (1, new Vector3(1.05f, 0.94f, 1.05f)),
                (1.2f, Vector3.One)
            )
            .Turn(
                Bag,
                (0.6f, Vector3.Zero),
                (0.72f, new Vector3(0, 0, 6)),
                (0.86f, new Vector3(0, 0, -6)),
                (0.98f, Vector3.Zero)
            );

    /// <summary>
    /// The throw event at 0.14 falls on the take-off, right after the crouch at 0.12; only the
    /// height of the hop differs between the triggers.
    /// </summary>
    private static AnimationClip Toss(string name, float hop) =>
        new AnimationClip(name, 0.7f)
            .Shift(
                Bag,
                (0.13f, Vector3.Zero),
                (0.3f, Vectors.Up * hop, Ease.OutQuad),
                (0.47f, Vector3.Zero, Ease.InQuad)
            )
            .Scale(
                Bag,
                (0, Vector3.One),
                (0.12f, Squashed),
                (0.22f, Stretched),
                (0.45f, Vector3.One),
                (0.53f, Squashed),
                (0.7f, Vector3.One, Ease.OutBack)
            )
            .Event(0.14f, nameof(LootBoxAnimationEvent.OnBagStartThrowItemAE));
}
