/*
 * Scores the interface's clips from the voices of Instruments, each given as a name, a length in
 * seconds and a function that plays into a synth. Reading a property makes a new clip, so Sounds
 * reads each once and keeps the result. Lengths are set by hand to outlast the last note, so
 * moving or lengthening a note means checking them too.
 */
namespace Tobble.Content;

/// <summary>Buttons, rewards and fanfares, all in C major so that they sit well on top of each other.</summary>
internal static class ScreenClips
{
    public static AudioClip Tap =>
        new(
            "Tap",
            0.09f,
            synth => synth.Play(0, new Note(Waveform.Sine, 520, 0.08f) { SlideTo = 880 }).Tick(0, 0.01f, 0.2f)
        );

    /// <summary>
    /// The last bell starts at 0.12 s and ends at 0.57 s, inside the 0.65 s.
    /// </summary>
    public static AudioClip Claim =>
        new("Claim", 0.65f, synth => synth.Tick(0, 0.04f, 0.4f).Arpeggio(0, 0.06f, 1, 79, 84, 88));

    /// <summary>
    /// The bells enter at 0.12 s, while the slide still climbs until 0.2 s, so the two join without
    /// a gap.
    /// </summary>
    public static AudioClip Upgrade =>
        new(
            "Upgrade",
            0.7f,
            synth =>
                synth
                    .Play(0, new Note(Waveform.Triangle, 260, 0.2f, 0.7f) { SlideTo = 780, Decay = 0.6f })
                    .Arpeggio(0.12f, 0.055f, 0.8f, 79, 84, 91)
        );

    public static AudioClip Popup =>
        new(
            "Popup",
            0.25f,
            synth => synth.Whoosh(0, 0.12f).Play(0.07f, new Note(Waveform.Sine, 330, 0.16f) { SlideTo = 660 })
        );

    /// <summary>
    /// The second bell enters 0.02 s before the first ends, and is done at 0.17 s.
    /// </summary>
    public static AudioClip Cash =>
        new("Cash", 0.18f, synth => synth.Tick(0, 0.02f, 0.25f).Bell(0, 83, 0.06f, 0.6f).Bell(0.04f, 88, 0.13f));

    public static AudioClip Equip =>
        new(
            "Equip",
            0.5f,
            synth => synth.Knock(0, 560).Tick(0).Knock(0.1f, 820).Tick(0.1f).Bell(0.14f, 84, 0.35f, 0.4f)
        );

    /// <summary>
    /// The bells end at 0.705 s, which leaves the rest of the second to the echo.
    /// </summary>
    public static AudioClip MissionDone =>
        new("MissionDone", 1, synth => synth.Arpeggio(0, 0.085f, 1, 72, 76, 79, 84).Echo(0.17f, 0.25f));

    /// <summary>
    /// Chord is a plain method, so the opening run is its argument and is played into the synth
    /// first. The chord enters at 0.38 s under the run's tail, and the quiet high bells follow at
    /// 0.5 s.
    /// </summary>
    public static AudioClip LevelUp =>
        new(
            "LevelUp",
            1.6f,
            synth =>
                Chord(synth.Arpeggio(0, 0.06f, 0.7f, 67, 72, 76, 79, 84, 88), 0.38f, 0.8f, 60, 67, 72, 76)
                    .Arpeggio(0.5f, 0.08f, 0.25f, 91, 96, 100)
                    .Echo(0.16f, 0.2f)
        );

    public static AudioClip Conquest =>
        new(
            "Conquest",
            2.1f,
            synth =>
            {
                // Each chord lasts 0.11 s of a 0.13 s step, and the 0.02 s of silence keeps the
                // three strokes apart.
                foreach (var start in (ReadOnlySpan<float>)[0, 0.13f, 0.26f])
                    Chord(synth, start, 0.11f, 55, 64, 67);
                // The lowest key climbs from 55 to 56 and 58, then drops to 48 for the long last
                // chord.
                Chord(synth, 0.4f, 0.3f, 56, 63, 68, 72).Thump(0.4f, 120, 0.25f, 0.7f);
                Chord(synth, 0.7f, 0.28f, 58, 65, 70, 74).Thump(0.7f, 120, 0.25f, 0.7f);
                // A tick of 0.9 s rings like a cymbal over the chord, which ends at 2 s of 2.1.
                Chord(synth, 1, 1, 48, 60, 67, 72, 76).Thump(1, 110, 0.4f).Tick(1, 0.9f, 0.5f);
            }
        );

    /// <summary>
    /// A single note fills the clip; the wail is all vibrato, 0.24 here against 0.004 in Brass.
    /// </summary>
    public static AudioClip Siren =>
        new(
            "Siren",
            1.2f,
            synth =>
                synth.Play(
                    0,
                    new Note(Waveform.Triangle, 760, 1.2f)
                    {
                        Attack = 0.06f,
                        Decay = 0.6f,
                        Vibrato = (0.24f, 2.6f),
                    }
                )
        );

    /// <summary>
    /// Four notes fall a semitone at a time. The last is written out because Brass fixes its own
    /// filter and vibrato, and this one wavers more and darkens further.
    /// </summary>
    public static AudioClip Defeat =>
        new(
            "Defeat",
            1.9f,
            synth =>
                synth
                    .Thump(0, 90, 0.5f, 0.8f)
                    .Brass(0.1f, 58, 0.28f)
                    .Brass(0.4f, 57, 0.28f)
                    .Brass(0.7f, 56, 0.28f)
                    .Play(
                        1,
                        new Note(Waveform.Saw, Note.Key(55), 0.85f)
                        {
                            Attack = 0.03f,
                            Decay = 0.8f,
                            LowPass = 1800,
                            LowPassTo = 400,
                            Vibrato = (0.025f, 6),
                        }
                    )
        );

    /// <summary>
    /// Each key gets a gain of 0.4 however many there are, so fuller chords are louder.
    /// </summary>
    private static Synth Chord(Synth synth, float start, float duration, params ReadOnlySpan<int> keys)
    {
        foreach (var key in keys)
            synth.Brass(start, key, duration, 0.4f);
        return synth;
    }
}
