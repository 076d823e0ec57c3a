namespace Tobble.Engine.Tests;

/// <summary>A source on an object of its own, with its clip made at once, since a voice plays nothing while its clip is still being made.</summary>
internal static class ReadySource
{
    public static AudioSource Of(AudioClip clip, string name = "hum")
    {
        _ = clip.Samples;
        return Scene.Create(name).Add(new AudioSource { Clip = clip });
    }
}
