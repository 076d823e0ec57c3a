namespace Tobble.Content;

/// <summary>Films only the side that is speaking, so that the listener's picture holds its last frame.</summary>
internal sealed class SpeakerCameras : Component
{
    public Transform Speakers { get; set; } = null!;

    public Camera Player { get; set; } = null!;

    public Camera Other { get; set; } = null!;

    protected override void LateTick()
    {
        var speaker = Speakers.GetInChildren<DialogueCharacter>();
        (Player.Enabled, Other.Enabled) = (speaker is { isPlayer: true }, speaker is { isPlayer: false });
    }
}
