namespace Tobble.Content;

/// <summary>Moves a piece of the HUD to another place of a tall window while something shown needs its own.</summary>
internal sealed class StandsAside : FollowsScreens
{
    public required RectTransform Piece { get; init; }

    /// <summary>Where the piece goes meanwhile.</summary>
    public required Placement Aside { get; init; }

    /// <summary>Whether what the piece stands aside for is shown.</summary>
    public required Func<bool> For { get; init; }

    private Placement? _before;

    protected override void Settle()
    {
        // A wide window has room for both: the piece keeps the place that it takes there.
        if (!Screen.IsWide && For())
        {
            if (Placement.Of(Piece) != Aside)
                _before = Placement.Of(Piece);
            Aside.ApplyTo(Piece);
        }
        else if (_before is { } before)
        {
            if (!Screen.IsWide)
                before.ApplyTo(Piece);
            _before = null;
        }
    }
}
