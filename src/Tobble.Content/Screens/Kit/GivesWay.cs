namespace Tobble.Content;

/// <summary>Keeps a piece hidden while another that takes its place is shown, so the two never lie one on the other.</summary>
internal sealed class GivesWay : Component
{
    public required SceneObject Piece { get; init; }
    public required SceneObject To { get; init; }

    protected override void LateTick() => Piece.SetActive(!To.ActiveInHierarchy);
}
