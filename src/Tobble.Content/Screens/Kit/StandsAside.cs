namespace Tobble.Content;

/// <summary>
/// Moves a piece of the HUD to another place of a tall window, or of a wide one, while something shown needs its own.
/// </summary>
internal sealed class StandsAside : FollowsScreens
{
    public required RectTransform Piece { get; init; }

    /// <summary>Where the piece goes meanwhile.</summary>
    public required Placement Aside { get; init; }

    /// <summary>Whether what the piece stands aside for is shown.</summary>
    public required Func<bool> For { get; init; }

    /// <summary>Whether it is a wide window in which the piece stands aside; the other shape has room for both.</summary>
    public bool InWide { get; init; }

    /// <summary>
    /// Whether what it stands aside for can come and go with no screen opening or closing, as a card shown large over
    /// its place, so that it asks again each frame.
    /// </summary>
    public bool Watches { get; init; }

    protected override bool KeepsWatch => Watches;

    private Placement? _before;

    protected override void Settle()
    {
        if (Screen.IsWide == InWide && For())
        {
            if (Placement.Of(Piece) != Aside)
                _before = Placement.Of(Piece);
            Aside.ApplyTo(Piece);
        }
        else if (_before is { } before)
        {
            // A window that has changed shape meanwhile has put a piece with a second place where that shape wants it.
            if (Screen.IsWide == InWide || Piece.Get<WidePlacement>() == null)
                before.ApplyTo(Piece);
            _before = null;
        }
    }
}
