namespace Tobble.Content;

/// <summary>Keeps a piece hidden while a screen that takes its place is open, so the two never lie one on the other.</summary>
internal sealed class GivesWayToScreens : FollowsScreens
{
    public required SceneObject Piece { get; init; }

    /// <summary>Whether what the piece gives way to is shown.</summary>
    public required Func<bool> To { get; init; }

    protected override void Settle() => Piece.SetActive(!To());
}
