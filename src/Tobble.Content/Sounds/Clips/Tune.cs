namespace Tobble.Content;

/// <summary>
/// A loop for a small band, written in eighth notes. In a line of notes a number is semitones above the root, "-"
/// holds the note before and "." rests; in a line of drums "x" is a stroke. Bar lines are for the eye.
/// </summary>
internal sealed record Tune(string Name, float BeatsPerMinute, int Key)
{
    private const int StepsPerBar = 8;

    public delegate Synth Voice(Synth synth, float start, float key, float duration, float gain);

    /// <summary>How late every second eighth comes, as a share of one.</summary>
    public float Swing { get; init; }

    /// <summary>One a bar: its root above the key, and the notes above that.</summary>
    public required (int Root, int[] Notes)[] Chords { get; init; }

    /// <summary>Follows the chords' roots.</summary>
    public required string BassLine { get; init; }

    public required string Stabs { get; init; }

    public required string Kick { get; init; }

    public required string Snare { get; init; }

    public required string HiHat { get; init; }

    /// <summary>As long as the chords. They go round three times: the lead, then bells, then the band alone.</summary>
    public required string Melody { get; init; }

    public required Voice Lead { get; init; }

    private float Step => 30 / BeatsPerMinute;

    private int Round => Chords.Length * StepsPerBar;

    public AudioClip ToClip() => new(Name, 3 * Round * Step, Perform, isMadeAhead: false);

    private static IEnumerable<(int Step, int Pitch, int Length)> Notes(string line)
    {
        var signs = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < signs.Length; step++)
            if (signs[step] is not ("." or "-"))
                yield return (
                    step,
                    signs[step] == "x" ? 0 : int.Parse(signs[step], System.Globalization.CultureInfo.InvariantCulture),
                    1 + signs.Skip(step + 1).TakeWhile(sign => sign == "-").Count()
                );
    }

    private void Perform(Synth synth)
    {
        synth.Loops = true;
        for (var bar = 0; bar < 3 * Chords.Length; bar++)
            Accompany(synth, bar * StepsPerBar, Chords[bar % Chords.Length]);
        foreach (var (step, pitch, length) in Notes(Melody))
        {
            Lead(synth, TimeOf(step), Key + 24 + pitch, length * Step, 0.34f);
            synth.Bell(TimeOf(Round + step), Key + 36 + pitch, (length + 2) * Step, 0.26f);
        }
    }

    private void Accompany(Synth synth, int bar, (int Root, int[] Notes) chord)
    {
        foreach (var (step, pitch, length) in Notes(BassLine))
            synth.Bass(TimeOf(bar + step), Key + chord.Root + pitch, length * Step * 0.95f, 0.5f);
        foreach (var (step, _, length) in Notes(Stabs))
        foreach (var note in chord.Notes)
            synth.Keys(TimeOf(bar + step), Key + 12 + chord.Root + note, length * Step, 0.13f);
        foreach (var (step, _, _) in Notes(Kick))
            synth.Thump(TimeOf(bar + step), 130, 0.16f, 0.55f);
        foreach (var (step, _, _) in Notes(Snare))
            synth.Burst(TimeOf(bar + step), 6000, 0.15f, 0.45f).Knock(TimeOf(bar + step), 210, 0.12f);
        foreach (var (step, _, length) in Notes(HiHat))
            synth.Tick(TimeOf(bar + step), 0.05f * length, step % 2 == 0 ? 0.2f : 0.13f);
    }

    private float TimeOf(int step) => (step + step % 2 * Swing) * Step;
}
