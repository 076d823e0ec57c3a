namespace Tobble.UI;

public partial class FlyingNumber
{
    /// <summary>The numbers in the world that are in use now, of every manager.</summary>
    private static readonly List<FlyingNumber> InWorld = [];

    /// <summary>The marks over figures in the world, as level discs, skulls and pins, that the numbers of others keep off.</summary>
    private static readonly List<SpriteRenderer> Marks = [];

    private static readonly List<Rect> Taken = [];

    /// <summary>The value that the number is about to show, whose width it makes room for before its text is set.</summary>
    private float m_comingValue;

    /// <summary>A new number of another figure does not come to rest on this mark.</summary>
    public static void KeepOff(SpriteRenderer mark)
    {
        if (!Marks.Contains(mark))
            Marks.Add(mark);
    }

    public static void StopKeepingOff(SpriteRenderer mark) => Marks.Remove(mark);

    /// <summary>Whether a new number keeps clear of those that other managers show; a canvas lays out its own.</summary>
    protected virtual bool KeepsClearOfNeighbours => true;

    /// <summary>
    /// Moves a new number in steps of its manager's stacking offset, up to its limit or aside, until it lands on none that
    /// another manager in the world is showing, as the numbers of neighbours in a brawl would, and on no mark over another
    /// figure. Where there is no room, it takes the place where least of it is covered.
    /// </summary>
    private Vector3 ClearOfNeighbours(Vector3 idle)
    {
        var step = config.yAddedOffsetOnOverLap;
        if (!KeepsClearOfNeighbours || step <= 0 || Camera.Main is not { } camera || MovedTfm.Parent is not { } parent)
            return idle;
        Taken.Clear();
        var seen = new OnScreen(camera);
        foreach (var other in InWorld)
            if (other != this && other.IsShowingOrIdle && other.MovedTfm.Parent is { } theirs && theirs != parent)
                Taken.Add(other.TextOnScreen(theirs, other.m_idlePosition, other.FullWidth, seen));
        var own = FigureOf(parent);
        foreach (var mark in Marks)
            if (mark.Sprite is not null && mark.SceneObject.ActiveInHierarchy && !mark.Transform.IsChildOf(own))
                Taken.Add(seen.Of(mark));
        if (Taken.Count == 0)
            return idle;
        // Kept apart by the gap over which texts in the world give way, so that neither fades the other.
        var gap = TextYielding.FadingShare * MathF.Min(Screen.Width, Screen.Height);
        for (var i = 0; i < Taken.Count; i++)
            Taken[i] = Taken[i].Expanded(gap);
        var width = EstimatedWidth;
        var (best, leastCovered) = (idle, float.PositiveInfinity);
        foreach (var shift in Shifts(step, config.yOffsetOnOverLapMax))
        {
            var place = idle + shift;
            var covered = Covered(TextOnScreen(parent, place, width, seen));
            if (covered <= 0)
                return place;
            if (covered < leastCovered)
                (best, leastCovered) = (place, covered);
        }
        return best;
    }

    /// <summary>
    /// Up in steps to the limit, and as far to either side as the limit allows, the nearest first, so that a number
    /// stacks over a neighbour's or steps aside from it, whichever is the shorter way; stacking where both are as short.
    /// </summary>
    private static IEnumerable<Vector3> Shifts(float step, float limit)
    {
        var steps = (int)MathF.Floor(limit / step + 1e-4f);
        for (var reach = 0; reach <= 2 * steps; reach++)
        for (var up = Math.Min(reach, steps); up >= 0; up--)
        {
            var aside = reach - up;
            if (aside > steps)
                continue;
            yield return new Vector3(aside * step, up * step, 0);
            if (aside > 0)
                yield return new Vector3(-aside * step, up * step, 0);
        }
    }

    /// <summary>How much of a place on the window the numbers and marks of others take.</summary>
    private static float Covered(Rect mine)
    {
        var covered = 0f;
        foreach (var taken in Taken)
        {
            var overlap = mine.Intersection(taken);
            covered += overlap.Width * overlap.Height;
        }
        return covered;
    }

    /// <summary>About how wide the number's text is once it has counted up to its value.</summary>
    private float EstimatedWidth => m_counterText.FontSize * 0.6f * ComingText().Length;

    /// <summary>As wide as its text is, or will be when it has counted up.</summary>
    private float FullWidth => MathF.Max(m_counterText.RenderedSize.X, EstimatedWidth);

    /// <summary>About what the number will read, for its width.</summary>
    private string ComingText() =>
        (config.addPlusPrefixIfPositive && m_comingValue > 0 ? config.prefix + "+" : config.prefix)
        + m_comingValue.ToString(config.stringFormat.Length > 0 ? config.stringFormat : "0")
        + config.suffix;

    /// <summary>The figure that a number rises from, or its parent where it rises from none.</summary>
    private static Transform FigureOf(Transform parent)
    {
        for (var holder = parent; holder is not null; holder = holder.Parent)
            if (holder.SceneObject.Get<Entity>() is not null)
                return holder;
        return parent;
    }

    /// <summary>Where the text of this number shows on the window, y up, once it rests at a place of its parent.</summary>
    private Rect TextOnScreen(Transform parent, Vector3 place, float width, OnScreen seen)
    {
        if (
            m_counterText.Transform is not RectTransform label
            || !Matrix4x4.Invert(MovedTfm.LocalToWorld, out var intoMover)
        )
            return default;
        var rect = label.Rect;
        var height = m_counterText.FontSize;
        var left = rect.XMin + (rect.Width - width) * m_counterText.Alignment.ToPoint().X;
        var resting = label.LocalToWorld * intoMover * Matrix4x4.CreateTranslation(place) * parent.LocalToWorld;
        return seen.Of(resting, new Rect(left, rect.Center.Y - height / 2, width, height));
    }

    private void EnterWorld()
    {
        if (KeepsClearOfNeighbours && !InWorld.Contains(this))
            InWorld.Add(this);
    }

    private void LeaveWorld() => InWorld.Remove(this);
}
