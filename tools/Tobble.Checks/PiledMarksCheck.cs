namespace Tobble.Checks;

/// <summary>
/// Looks at the marks that float over figures in the world, as the main camera shows them now, for those of two
/// figures that lie over each other: a disc on a neighbour's disc or health bar, two bars in one place. A figure's marks
/// are the sprites under one sorting group. A sprite counts where it shows at least half of itself, and as the upright
/// rect that bounds it, less a tenth of its shorter side all round, where a round disc or a pill's ends leave its
/// corners clear. Marks that the screen's graphics hide where they meet, as behind a panel's stage, are not seen piled.
/// The player's outline on the window, where it is given, counts as a mark of his own figure, so that another's mark
/// stamped on his body is seen piled on him.
/// </summary>
public static class PiledMarksCheck
{
    private const float LeastAlpha = 0.5f;
    private const float CornerShare = 0.1f;

    /// <param name="player">The upright rect on the window, y up, that the player takes; nothing where none is kept clear.</param>
    /// <param name="playerFigure">What holds the player's own marks, which may lie over him.</param>
    public static List<PiledMarks> Run(Rect player = default, Transform? playerFigure = null)
    {
        var found = new List<PiledMarks>();
        var drawn = DrawnNow.Take();
        if (drawn.Camera is not { } camera)
            return found;
        var seen = new WorldCanvases(camera).Gather(drawn.Screen);
        var cover = new ScreenCover(drawn.Screen);
        var onScreen = new OnScreen(camera);
        var window = new Rect(default, Screen.Size);
        var marks = new List<(SortingGroup Holder, SpriteRenderer Sprite, Rect Rect)>();
        foreach (var sprite in Scene.FindAll<SpriteRenderer>())
        {
            if (
                !sprite.IsActiveAndEnabled
                || sprite.Sprite is null
                || sprite.ShownColor(seen).A < LeastAlpha
                || sprite.GetInParents<SortingGroup>() is not { } holder
            )
                continue;
            var rect = onScreen.Of(sprite);
            rect = rect.Expanded(-CornerShare * MathF.Min(rect.Width, rect.Height));
            if (rect.Width > 0 && rect.Height > 0 && rect.Overlaps(window))
                marks.Add((holder, sprite, rect));
        }
        if (player is { Width: > 0, Height: > 0 })
        {
            var covered = new HashSet<SortingGroup>();
            foreach (var (holder, sprite, rect) in marks)
                if (
                    (playerFigure is null || !holder.Transform.IsChildOf(playerFigure))
                    && rect.Intersection(player).Intersection(window) is { Width: > 0, Height: > 0 } shared
                    && !cover.Hides(shared)
                    && covered.Add(holder)
                )
                    found.Add(new PiledMarks(Path(sprite), "the player"));
        }
        var reported = new HashSet<(SortingGroup, SortingGroup)>();
        for (var i = 0; i < marks.Count; i++)
        for (var j = i + 1; j < marks.Count; j++)
        {
            var (first, second) = (marks[i], marks[j]);
            if (
                first.Holder != second.Holder
                && first.Rect.Intersection(second.Rect).Intersection(window) is { Width: > 0, Height: > 0 } shared
                && !cover.Hides(shared)
                && reported.Add((first.Holder, second.Holder))
            )
                found.Add(new PiledMarks(Path(first.Sprite), Path(second.Sprite)));
        }
        return found;
    }

    private static string Path(SpriteRenderer sprite)
    {
        var names = new List<string>();
        for (var transform = sprite.Transform; transform is not null; transform = transform.Parent)
            names.Add(transform.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}

/// <summary>Marks of two figures, each named by the path of one of its sprites, that lie over each other.</summary>
public sealed record PiledMarks(string First, string Second)
{
    public override string ToString() => $"the marks {First} and {Second} lie over each other";
}
