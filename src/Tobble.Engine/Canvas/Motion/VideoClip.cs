namespace Tobble.Engine;

/// <summary>An authored timeline, played on a stage whose camera draws into the player's texture.</summary>
public sealed class VideoClip(float length, Func<VideoPlayer, VideoStage> build) : Asset
{
    public float Length { get; } = length;

    internal VideoStage Build(VideoPlayer player) => build(player);
}
