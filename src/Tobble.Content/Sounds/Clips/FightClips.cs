/*
 * Describes the sounds of fighting as recipes that lay thumps, bursts and rings on a synth and
 * then shape them. Shot, Blast, Slash and Step take numbers that scale or tune one recipe, so a
 * weapon differs by its arguments. Knockout takes a blow as a function and builds the fall around
 * it; Fist, Stick and Edge are such blows. Clips are made anew at each read or call.
 */
namespace Tobble.Content;

/// <summary>Shots, blows and blasts.</summary>
internal static class FightClips
{
    /// <summary>A soft heel, and the grit of the sole, which a small speaker still carries.</summary>
    public static AudioClip Step(int foot) =>
        new(
            $"Step{foot}",
            0.13f,
            synth =>
                synth
                    .Thump(0, 130 + foot * 18, 0.05f, 0.3f)
                    .Play(0, new Note(Waveform.Triangle, 480 + foot * 70, 0.04f, 0.35f) { SlideTo = 380, Decay = 4 })
                    .Play(
                        0.004f,
                        Note.Noise(0.11f, 1.6f) with
                        {
                            HighPass = 650,
                            LowPass = 3600 + foot * 400,
                            LowPassTo = 1400,
                            Decay = 2,
                        }
                    )
                    .LowPass(5000)
        );

    /// <summary>The report's body, a tone that falls; the crack of the muzzle; and the blast of gas, kept under 8 kHz.</summary>
    /// <param name="weight">The pitch of the report's body: low for a big gun.</param>
    public static AudioClip Shot(string name, float weight, float brightness, float length, float echo = 0) =>
        new(
            name,
            length + 3 * echo,
            synth =>
            {
                // The pitches follow the arguments: the crack sits at seven times the weight, the
                // burst at 0.55 of the brightness and the final low pass at 1.2 of it. A
                // brightness of 5000 gives 2750 and 6000.
                synth
                    .Thump(0, weight, length * 0.55f)
                    .Crack(0, weight * 7, 0.6f)
                    .Burst(0, brightness * 0.55f, length, 1.5f)
                    .Drive(1.4f)
                    .LowPass(brightness * 1.2f);
                // The echo comes last, so that it repeats the finished shot. The clip is longer by
                // three echo times to hold it: a length of 0.4 with an echo of 0.1 makes 0.7
                // seconds.
                if (echo > 0)
                    synth.Echo(echo, 0.22f);
            }
        );

    /// <summary>
    /// The two knocks at 0.38 and 0.49 follow the blast as the action being worked, and come after
    /// the drive and the low pass in the chain.
    /// </summary>
    public static AudioClip Shotgun =>
        new(
            "Shotgun",
            0.62f,
            synth =>
                synth
                    .Thump(0, 130, 0.25f)
                    .Crack(0, 900, 0.7f)
                    .Burst(0, 2800, 0.42f, 2.4f)
                    .Drive(1.6f)
                    .LowPass(6000)
                    .Knock(0.38f, 520, 0.2f)
                    .Knock(0.49f, 700, 0.24f)
        );

    public static AudioClip Launch =>
        new("Launch", 0.6f, synth => synth.Thump(0, 120, 0.2f).Burst(0, 2500, 0.2f).Whoosh(0.02f, 0.55f, 1.8f));

    public static AudioClip Lob =>
        new(
            "Lob",
            0.25f,
            synth => synth.Play(0, new Note(Waveform.Sine, 140, 0.18f) { SlideTo = 420 }).Burst(0, 1400, 0.12f)
        );

    /// <summary>
    /// The parts scale with the length: at 1 second the thump lasts 0.6 and the debris falls from
    /// 0.25 to 0.85.
    /// </summary>
    public static AudioClip Blast(string name, float length) =>
        new(
            name,
            length,
            synth =>
                synth
                    .Thump(0, 95, length * 0.6f, 1.2f)
                    .Burst(0, 3200, length * 0.4f, 2)
                    .Burst(0.03f, 700, length, 5)
                    .Drive(1.8f)
                    .Debris(length * 0.25f, length * 0.6f, 0.25f)
        );

    public static AudioClip Punch =>
        new("Punch", 0.16f, synth => synth.Thump(0, 210, 0.13f).Burst(0, 2600, 0.08f, 1.5f).Drive(1.8f));

    public static AudioClip Bat =>
        new("Bat", 0.2f, synth => synth.Knock(0, 430).Knock(0, 760, 0.5f).Thump(0, 170, 0.16f, 0.9f).Drive(1.5f));

    /// <summary>
    /// The swing lasts to 0.07 and the hit lands at 0.05, just inside it. Only the clang takes its
    /// pitch from ring, and it ends at 0.31, within the clip's 0.32.
    /// </summary>
    public static AudioClip Slash(string name, float ring) =>
        new(
            name,
            0.32f,
            synth =>
                synth
                    .Whoosh(0, 0.07f, 2)
                    .Thump(0.05f, 240, 0.09f, 0.6f)
                    .Tick(0.05f, 0.07f)
                    .Clang(0.05f, ring, 0.26f, 0.4f)
        );

    /// <summary>A blow that fells: the weapon's own blow, harder, a little ring of stars, and the body landing.</summary>
    public static AudioClip Knockout(string name, Func<Synth, Synth> blow) =>
        new(
            name,
            0.55f,
            synth =>
                blow(synth.Thump(0, 170, 0.25f))
                    .Drive(1.8f)
                    .Arpeggio(0.06f, 0.05f, 0.1f, 91, 88, 84)
                    .Thump(0.34f, 110, 0.15f, 0.5f)
        );

    /// <summary>
    /// Fits Knockout's blow as it stands: it adds to the synth it is given and returns it for the
    /// chain to go on.
    /// </summary>
    public static Synth Fist(Synth synth) => synth.Knock(0, 260).Burst(0, 2600, 0.1f, 1.3f);

    public static Synth Stick(Synth synth) => synth.Knock(0, 430).Knock(0, 760, 0.6f);

    /// <summary>
    /// Takes a pitch besides the synth, so Knockout needs it wrapped in a lambda. Its clang ends at
    /// 0.34, just as Knockout's body lands.
    /// </summary>
    public static Synth Edge(Synth synth, float ring) =>
        synth.Whoosh(0, 0.05f, 1.2f).Knock(0.04f, 340, 0.6f).Clang(0.04f, ring, 0.3f, 0.7f);
}
