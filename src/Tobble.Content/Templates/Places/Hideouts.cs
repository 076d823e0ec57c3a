namespace Tobble.Content;

/// <summary>The yard that a turf is fought over: its marking, its two sets of props, and the crew's corner.</summary>
internal static class Hideouts
{
    private const float LineWidth = 0.22f;

    /// <summary>Sizes a clearable area and paints it, with its title and count, on the ground.</summary>
    public static T Marked<T>(this T area, Vector2 size, string title, Sprite pin, Color color)
        where T : ClearableSpawner
    {
        var marking = area.SceneObject.Spot("Marking", Vectors.Up * 0.05f);
        var canvas = marking.WorldCanvas("Area", default, unitsPerMetre: 1, pitch: 90);
        var highlight = canvas.Box(color.WithAlpha(0.06f), 0.2f);
        // The legend is read, not paced out, so it is drawn larger in a wide window as a sign is; the area keeps its size.
        // Seen so far off that it could not be read, it fades, and the area's marking alone shows the place. The guide's
        // trail breaks off under it. Those who fight on it, with their bars, and a railing before it, do not hide it: it
        // shows through them. Where the digit of a level or a number comes over the name, with its pin, or over the
        // count, that one gives way, and the other is still read.
        var legend = canvas
            .Node("Legend")
            .At(Anchor.LowerCenter, 0, 1.9f, 0)
            .With<WindowSized>()
            .With<ReadNear>()
            .With<LegendOnGround>()
            .With<SeenThrough>()
            .Node("Words")
            .With<GivesWayApart>()
            .Scaled(1 / 60f);
        var name = legend.Node("Name");
        area.m_clearableDisplay = marking.Add(
            new ClearableDisplay
            {
                m_areaCanvas = canvas.RectTransform,
                m_limitsGroup = canvas.Add(new CanvasGroup()),
                m_highlight = highlight,
                m_limits =
                [
                    Line().TopBand(0, LineWidth),
                    Line().BottomBand(0, LineWidth),
                    Side(Anchor.MiddleLeft),
                    Side(Anchor.MiddleRight),
                ],
                m_pinOutline = name.Icon(null).At(-135, 0, 120),
                m_pin = name.Icon(null).At(-135, 0, 120),
                m_titleText = name.Text(title, 56).At(60, 42, 260, 70),
                m_progressionText = legend.Text("", 66, Fonts.Title).At(60, -38, 260, 80),
            }
        );

        (area.size, area.m_title, area.m_limitsColor) = (size.OnGround(), title, color);
        area.SetPin(pin, Icons.OutlineOf(pin));
        area.UpdateVisual();
        return area;

        Image Line() => canvas.Box(color);

        Image Side(Anchor edge) => Line().Pin(edge, 0, 0, LineWidth, size.Y - 2 * LineWidth);
    }

    /// <summary>The rivals' props, along the back and sides of a yard that is centred on the parent.</summary>
    public static void FurnishForRivals(SceneObject props, Vector2 yard, Paint gang)
    {
        var (side, back) = (yard.X / 2, yard.Y / 2);
        Solid(props, HideoutModels.Den(gang), new(0, 0, back - 1.2f), HideoutModels.DenSize);
        Solid(props, HideoutModels.TornSofa(gang), new(-side + 3, 0, back - 1.2f), new(2.2f, 1, 1));
        Solid(props, HideoutModels.Junk, new(side - 1.8f, 0, back - 1.3f), new(2.2f, 1, 1.4f));
        Solid(props, HideoutModels.Wreck, new(-side + 1.5f, 0, 2.6f), new(1.9f, 1.4f, 3.5f));
        Solid(props, HideoutModels.Barricade, new(side - 1, 0, 2.5f), new(0.8f, 0.9f, 3.4f));
        props.Show(HideoutModels.Flag(gang, Palette.Ink), new(3.6f, 0, back - 1));
        foreach (var x in (float[])[-side + 1, side - 1])
            Effects
                .Smoke(0.7f)
                .Scaled(0.5f)
                .AutoPlaying()
                .Under(
                    Solid(props, HideoutModels.FireDrum, new(x, 0, -back + 1.2f), new(0.8f, 1, 0.8f)),
                    Vectors.Up * 1.6f
                );
        foreach (var x in (float[])[-side + 2.9f, side - 2.9f])
            Solid(props, HideoutModels.Sandbags, new(x, 0, -back + 0.8f), HideoutModels.BarricadeSize);
        props.Spot("Trespass").Senses(yard).SceneObject.Add<PowerUpWorldEvent>();
    }

    public static void FurnishForPlayer(SceneObject props, Vector2 yard)
    {
        var (side, back) = (yard.X / 2, yard.Y / 2);
        Solid(props, HideoutModels.Clubhouse, new(0, 0, back - 1.2f), HideoutModels.DenSize);
        Solid(props, HideoutModels.Lounge, new(-side + 2.4f, 0, back - 1.2f), new(2.2f, 1, 1));
        Solid(props, HideoutModels.Speakers, new(side - 1.8f, 0, back - 1), new(2, 1.6f, 0.8f));
        Solid(props, HideoutModels.PoolTable, new(-side + 1.5f, 0, 2.2f), new(1.7f, 0.9f, 2.8f));
        Solid(props, HideoutModels.Barbecue, new(side - 1.1f, 0, 3), new(1.2f, 1, 1.2f));
        props.Show(HideoutModels.Flag(Palette.Player, Palette.Gold), new(3.6f, 0, back - 1));
        foreach (var x in (float[])[-side + 1, side - 1])
            Solid(props, HideoutModels.Palm, new(x, 0, -back + 1.2f), new(0.8f, 1, 0.8f));
        foreach (var x in (float[])[-side + 2.9f, side - 2.9f])
            Solid(props, HideoutModels.VelvetRope, new(x, 0, -back + 0.8f), HideoutModels.BarricadeSize);
        props.Spot("Homecoming").Senses(yard).SceneObject.Add(new PowerUpWorldEvent { isAreaCaptured = true });
    }

    public static void LayFloor(SceneObject hub, ProgressionHandler handler, Vector2 yard, Paint gang)
    {
        var floor = hub.Spot("Floor");
        var grime = floor.Decal(HideoutModels.Grime(yard, gang, handler.m_progressionIndex)).SceneObject;
        grime.Add(new GroundTextureSync { syncMaterial = [GroundTextureSync.SyncMaterial.Zone] });
        floor.Add(new HubFloor { m_linkedProgressionHandler = handler, m_dirtyFloor = grime });
    }

    private static SceneObject Solid(SceneObject props, Mesh model, Vector3 position, Vector3 size)
    {
        var prop = props.Show(model, position).SceneObject;
        prop.Obstacle(size);
        return prop;
    }
}
