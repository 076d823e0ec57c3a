namespace Tobble.Content;

/// <summary>Keeps a piece hidden while another that takes its place is shown, so the two never lie one on the other.</summary>
internal sealed class GivesWay : Component
{
    public required SceneObject Piece { get; init; }

    /// <summary>Whether what the piece gives way to is shown.</summary>
    public required Func<bool> To { get; init; }

    protected override void LateTick() => Piece.SetActive(!To());
}
