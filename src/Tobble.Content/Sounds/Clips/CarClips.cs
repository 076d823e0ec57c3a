/*
 * Describes the sounds of cars as recipes: a clip gets a name, a length in seconds and a function
 * that lays notes and effects on a synth. A read of a property or a call of Horn makes a new
 * AudioClip, so a caller that wants to reuse one has to keep it. Times inside a recipe count from
 * the clip's start, and Motor supplies the basic note for Start.
 */
namespace Tobble.Content;

/// <summary>Engines, horns and crashes.</summary>
internal static class CarClips
{
    /// <summary>
    /// Three motors overlap slightly: the first runs to 0.3, the second from 0.26 to 0.52, the
    /// third from 0.51 to 0.8, the clip's end. The second slides up to 135, where the third begins,
    /// so the pitch doesn't jump at the join.
    /// </summary>
    public static AudioClip Start =>
        new(
            "CarStart",
            0.8f,
            synth =>
                synth
                    .Play(0, Motor(48, 0.3f) with { Tremolo = (0.9f, 13) })
                    .Play(0.26f, Motor(55, 0.26f) with { SlideTo = 135, LowPassTo = 1100, Attack = 0.03f })
                    .Play(0.51f, Motor(135, 0.29f) with { SlideTo = 70, LowPass = 1100, LowPassTo = 450, Decay = 0.4f })
        );

    /// <summary>
    /// Two takes that swell in turn, so that the loop has no seam: the firing of the cylinders, its growl above, which
    /// a small speaker keeps, and the breath of the intake. The revs wander once a second, a whole number of times a loop.
    /// </summary>
    public static AudioClip Engine =>
        new(
            "Engine",
            2,
            synth =>
            {
                synth.Loops = true;
                var swell = new Note(Waveform.Saw, 72, 2)
                {
                    Attack = 2,
                    Decay = 1,
                    Vibrato = (0.025f, 1),
                };
                // The second take starts at 1 and lasts 2 seconds, so it runs a second past the
                // clip's end and depends on Loops. Tremolo rates of 18 and 36 give 36 and 72 whole
                // beats in 2 seconds; a rate that left a part beat would be heard at the seam.
                for (var start = 0; start < 2; start++)
                    synth
                        .Play(start, swell with { LowPass = 450, Tremolo = (0.35f, 18) })
                        .Play(start, swell with { Frequency = 144, Gain = 0.8f, LowPass = 1500, Tremolo = (0.5f, 36) })
                        .Play(start, swell with { Frequency = 216, Gain = 0.5f, LowPass = 2200, Tremolo = (0.6f, 18) })
                        .Play(
                            start,
                            Note.Noise(2, 0.9f) with
                            {
                                Attack = 2,
                                Decay = 1,
                                HighPass = 500,
                                LowPass = 2000,
                            }
                        );
            }
        );

    public static AudioClip Door =>
        new(
            "Door",
            0.3f,
            synth =>
                synth.Tick(0, 0.02f, 0.7f).Knock(0.02f, 620, 0.4f).Thump(0.14f, 140, 0.14f).Burst(0.14f, 1300, 0.1f)
        );

    /// <summary>
    /// The beeps share 0.34 seconds of sound and start 0.2 apart. Two last 0.17 each and end at
    /// 0.37; a third would run to about 0.51, past the clip's 0.45. With zero beeps the loop
    /// doesn't run and nothing is played.
    /// </summary>
    public static AudioClip Horn(int beeps) =>
        new(
            $"Horn{beeps}",
            0.45f,
            synth =>
            {
                for (var beep = 0; beep < beeps; beep++)
                    synth.Brass(beep * 0.2f, 67, 0.34f / beeps).Brass(beep * 0.2f, 71, 0.34f / beeps);
            }
        );

    public static AudioClip Crash =>
        new(
            "Crash",
            0.5f,
            synth =>
                synth
                    .Thump(0, 130, 0.22f)
                    .Burst(0, 3400, 0.25f, 1.6f)
                    .Clang(0.01f, 310, 0.4f, 0.8f)
                    .Drive(1.5f)
                    .Debris(0.1f, 0.3f, 0.3f)
        );

    public static AudioClip Bump =>
        new("Bump", 0.25f, synth => synth.Thump(0, 150, 0.2f).Knock(0, 260, 0.7f).Burst(0, 1500, 0.12f).Drive(1.5f));

    public static AudioClip Ricochet =>
        new(
            "Ricochet",
            0.22f,
            synth =>
                synth
                    .Tick(0)
                    .Clang(0, 1150, 0.16f)
                    .Play(0.01f, new Note(Waveform.Sine, 2600, 0.2f, 0.2f) { SlideTo = 1300 })
        );

    public static AudioClip Fire =>
        new(
            "Fire",
            4,
            synth =>
                synth
                    .Play(
                        0,
                        Note.Noise(4, 2) with
                        {
                            Attack = 0.5f,
                            Decay = 0.2f,
                            LowPass = 450,
                            LowPassTo = 1000,
                            Tremolo = (0.4f, 7),
                        }
                    )
                    .Debris(0.1f, 3.8f, 0.5f)
        );

    /// <summary>
    /// A base note that Start varies by copying it with other values; what a copy doesn't name,
    /// such as the low pass of 450, comes from here.
    /// </summary>
    private static Note Motor(float frequency, float duration) =>
        new(Waveform.Saw, frequency, duration) { Decay = 0, LowPass = 450 };
}
