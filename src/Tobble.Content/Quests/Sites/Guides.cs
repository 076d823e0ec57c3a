namespace Tobble.Content;

/// <summary>The golden arrows, trail and ring that lead the player to a mission's target.</summary>
internal static class Guides
{
    private static readonly Paint Gold = Palette.Gold.Glossy();

    public static ArrowInstance Arrows() =>
        new SceneObject("Guide arrows").Add(
            new ArrowInstance
            {
                m_pointingDownArrowTemplate = OverTarget(),
                m_aroundPlayerArrowTemplate = AroundPlayer(),
                m_sourceOffset = 2.9f,
                m_offfscreenBorderSize = new Vector2(60, 120),
            }
        );

    public static DirectionalLine Line(SceneObject owner)
    {
        var guide = owner.AddChild("Guide line");
        var trail = guide
            .AddChild("Trail")
            // A mark on the ground, over its paint; drawn before the signs that stand over the ground, so that it runs
            // under the label of the place it leads to.
            .Add(new GuideTrail { Chevron = QuestPictures.Chevron, SortingOrder = Renderer.GroundOrder });
        var marker = guide.AddChild("Marker");
        var ring = marker.AddChild("Ring");
        ring.Transform.LocalPosition = Vectors.Up * 0.1f;
        ring.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        ring.Add(new SpriteRenderer { Sprite = QuestPictures.Ring, Size = new Vector2(3) }).Breathing(1.12f, 1);

        var line = guide.Add(new DirectionalLine { m_line = trail.Transform, m_endSelector = marker.Transform });
        line.Hide();
        return line;
    }

    private static PointingDownArrow OverTarget()
    {
        var arrow = new SceneObject("Arrow over target");
        var model = arrow.AddChild("Model");

        // The height is in the model, since the pair's own offset would also count in the test for being on screen.
        var shape = model.AddMesh(Arrow(), Vectors.Up * 4.3f, Material.Outlined);
        // Drawn before the signs, which stand in front of it: the target's own name board must read through it.
        shape.SortingOrder = Renderer.GroundOrder;
        shape.Transform.LocalEulerAngles = new Vector3(110, 0, 0);
        shape.Transform.LocalScale = new Vector3(1.25f);
        return arrow.Add(new PointingDownArrow { m_model = model.Transform });
    }

    private static AroundPlayerArrow AroundPlayer()
    {
        var arrow = new SceneObject("Arrow around player");
        var model = arrow.AddChild("Model");
        // A mark of the ground too, as the trail is: what is painted and signed there reads over it as the player turns.
        model.AddMesh(Arrow(), Vectors.Up * 0.5f, Material.Outlined).SortingOrder = Renderer.GroundOrder;
        return arrow.Add(
            new AroundPlayerArrow
            {
                size = 0.95f,
                m_model = model.Transform,
                m_parentConstraint = arrow.Add(new ParentConstraint { FollowsRotation = false }),
            }
        );
    }

    /// <summary>Lies flat and points along +z.</summary>
    private static Mesh Arrow() =>
        MeshBuilder.Make(
            "Guide arrow",
            b =>
            {
                using (b.At(Vector3.Zero, pitch: 90))
                {
                    b.Box(new Vector3(0, -0.3f, 0), new Vector3(0.55f, 0.75f, 0.34f), Gold, bevel: 0.1f, steps: 2);
                    b.Box(
                        new Vector3(0, 0.36f, 0),
                        new Vector3(1.35f, 0.85f, 0.38f),
                        Gold,
                        bevel: 0.1f,
                        steps: 2,
                        taperX: 0.1f
                    );
                }
            }
        );
}
