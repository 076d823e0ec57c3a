namespace Tobble.Content;

/// <summary>
/// Sits on what takes a piece's place for a while, and keeps the piece hidden while it is shown, so the two never lie
/// one on the other.
/// </summary>
internal sealed class Displaces : Component
{
    public required SceneObject Piece { get; init; }

    protected override void OnActivated() => Piece.SetActive(false);

    protected override void OnDeactivated() => Piece.SetActive(true);
}
