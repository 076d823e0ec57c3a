namespace Tobble.Engine;

/// <summary>The dormant set that a clip is played on, and how to pose it for a moment of the clip, in seconds.</summary>
public readonly record struct VideoStage(SceneObject Root, Action<float> Pose);
