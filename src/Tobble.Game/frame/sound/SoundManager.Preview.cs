/*
 * Lets a sound be heard without a SoundManager instance, and gives each track a colour.
 * PreviewSound builds a scene object of its own for the source, lists it in allPreviewSource and
 * starts EndPreviewCR, which takes both away again after one clip length.
 */
namespace Tobble;

public partial class SoundManager
{
    public static readonly HashSet<AudioSource> allPreviewSource = [];
    public static readonly Color masterColorBase = ExtendedColor.DaskoYellow;
    public static readonly Color musicColorBase = ExtendedColor.Aquamarine;
    public static readonly Color sfxColorBase = ExtendedColor.Coral;
    public static readonly Color uiColorBase = ExtendedColor.SteelBlue;

    public static Color GetTrackColor(SoundManagerTracks track) =>
        track switch
        {
            SoundManagerTracks.Master => masterColorBase,
            SoundManagerTracks.Music => musicColorBase,
            SoundManagerTracks.Sfx => sfxColorBase,
            SoundManagerTracks.UI => uiColorBase,
            _ => Color.Clear,
        };

    /// <summary>Plays a sound once for its author, past the pool and the mixer.</summary>
    public static void PreviewSound(SoundInfo sound)
    {
        // Draw is called once, so that clip, volume, pitch and loop belong to the same draw.
        var (clip, volume, pitch, loop) = sound.Draw();
        if (clip == null)
            return;

        var source = Scene
            .Create("EditorTestAS_WillAutoDestroy")
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    Volume = volume,
                    Pitch = pitch,
                    Loop = loop,
                }
            );
        // The routine started below runs on the GameManager if the scene has one, otherwise on the
        // preview source itself.
        allPreviewSource.Add(source);
        source.Play();
        (Scene.Find<GameManager>() ?? (Component)source).StartRoutine(EndPreviewCR(source, clip.Length));
    }

    private static IEnumerator<Wait> EndPreviewCR(AudioSource source, float length)
    {
        // Counted in real time. A looping sound is cut off here too, after one clip length.
        yield return Wait.RealSeconds(length);
        allPreviewSource.Remove(source);
        Scene.DestroyNow(source.SceneObject);
    }
}
