namespace Tobble.Content;

/// <summary>Shots, blows and blasts.</summary>
internal static class FightClips
{
    public static AudioClip Step(int foot) =>
        new(
            $"Step{foot}",
            0.09f,
            synth => synth.Thump(0, 150 + foot * 22, 0.06f).Burst(0.005f, 1500 + foot * 300, 0.07f, 0.9f)
        );

    /// <param name="weight">The pitch of the report's body: low for a big gun.</param>
    public static AudioClip Shot(string name, float weight, float brightness, float length, float echo = 0) =>
        new(
            name,
            length + 3 * echo,
            synth =>
            {
                synth
                    .Thump(0, weight, length * 0.55f)
                    .Burst(0, brightness, length, 1.8f)
                    .Tick(0, 0.015f, 0.6f)
                    .Drive(1.6f);
                if (echo > 0)
                    synth.Echo(echo, 0.22f);
            }
        );

    public static AudioClip Shotgun =>
        new(
            "Shotgun",
            0.62f,
            synth =>
                synth
                    .Thump(0, 130, 0.25f)
                    .Burst(0, 5000, 0.42f, 2.4f)
                    .Drive(2)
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

    /// <summary>A blow that fells: the hit, a little ring of stars, and the body landing.</summary>
    public static AudioClip Knockout(string name, float hit) =>
        new(
            name,
            0.55f,
            synth =>
                synth
                    .Thump(0, 180, 0.25f)
                    .Knock(0, hit)
                    .Burst(0, 3000, 0.14f, 1.5f)
                    .Drive(2)
                    .Arpeggio(0.06f, 0.05f, 0.1f, 91, 88, 84)
                    .Thump(0.34f, 110, 0.15f, 0.5f)
        );
}
