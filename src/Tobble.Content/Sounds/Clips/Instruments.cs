/*
 * Builds the voices that the clips and tunes are scored with, each an extension method that adds
 * one or more notes to a synth at a start time and hands the synth back, so that calls chain.
 * Percussive voices take a frequency in hertz, while the tuned ones take a key and turn it into a
 * frequency with Note.Key. Some are built from others: Knock ends in a Burst, Arpeggio rings Bells
 * and Debris scatters Bursts. The synth holds the state, so voices given the same start sound
 * together.
 */
namespace Tobble.Content;

/// <summary>The layers that sounds and music are made of. Times are in seconds, keys are those of a piano.</summary>
internal static class Instruments
{
    /// <summary>
    /// Notes gather in the synth itself: Clang, Arpeggio and Debris drop what the inner calls
    /// return and still hand back a synth that holds them all.
    /// </summary>
    extension(Synth synth)
    {
        /// <summary>A falling sine: the weight of a blow, a shot or a drum.</summary>
        public Synth Thump(float start, float frequency, float duration, float gain = 1) =>
            synth.Play(start, new Note(Waveform.Sine, frequency, duration, gain) { SlideTo = frequency * 0.3f });

        /// <summary>Noise that darkens as it dies.</summary>
        public Synth Burst(float start, float brightness, float duration, float gain = 1) =>
            synth.Play(
                start,
                Note.Noise(duration, gain) with
                {
                    LowPass = brightness,
                    LowPassTo = brightness * 0.12f,
                    Decay = 3,
                }
            );

        /// <summary>Noise that swells and brightens: something swung or launched.</summary>
        public Synth Whoosh(float start, float duration, float gain = 1) =>
            synth.Play(
                start,
                Note.Noise(duration, gain) with
                {
                    Attack = duration * 0.6f,
                    Decay = 0.8f,
                    LowPass = 700,
                    LowPassTo = 4200,
                    HighPass = 300,
                }
            );

        // The band stays between 3500 and 9000 throughout, where Burst closes its filter, so a
        // longer duration gives a hiss rather than a thud. Tune makes its hi-hat from this.
        public Synth Tick(float start, float duration = 0.03f, float gain = 1) =>
            synth.Play(start, Note.Noise(duration, gain) with { HighPass = 3500, LowPass = 9000, Decay = 3 });

        /// <summary>A short snap round a pitch, sharp at the front: the crack of a shot, darker than noise.</summary>
        public Synth Crack(float start, float frequency, float gain = 1) =>
            synth
                .Play(
                    start,
                    new Note(Waveform.Triangle, frequency, 0.035f, gain)
                    {
                        Attack = 0.0008f,
                        SlideTo = frequency * 0.55f,
                        Decay = 5,
                    }
                )
                .Play(
                    start,
                    Note.Noise(0.025f, gain) with
                    {
                        Attack = 0.0008f,
                        HighPass = frequency * 0.7f,
                        LowPass = frequency * 2.5f,
                        Decay = 3,
                    }
                );

        /// <summary>Partials that share no harmony: struck metal.</summary>
        public Synth Clang(float start, float frequency, float duration, float gain = 1)
        {
            // Dividing by the ratio makes higher partials shorter and quieter. At 400 Hz for 1 s,
            // the ratio 2.09 gives 836 Hz for 0.48 s at a gain of 0.24. The four gains add up to
            // about 1.26 times the one asked for.
            foreach (var ratio in (ReadOnlySpan<float>)[1, 1.47f, 2.09f, 2.76f])
                synth.Play(
                    start,
                    new Note(Waveform.Sine, frequency * ratio, duration / ratio, gain / ratio / 2) { Decay = 4 }
                );
            return synth;
        }

        // The lengths are fixed, so a clip needs 0.09 s after the start. At 210 Hz the burst's
        // filter opens at 1260 and closes towards 151.
        public Synth Knock(float start, float frequency, float gain = 1) =>
            synth
                .Play(
                    start,
                    new Note(Waveform.Triangle, frequency, 0.09f, gain) { SlideTo = frequency * 0.8f, Decay = 4 }
                )
                .Burst(start, frequency * 6, 0.04f, gain * 0.6f);

        // The second note lies 24 semitones up, at four times the frequency, and lasts 0.3 of the
        // duration, so it colours only the strike.
        public Synth Bell(float start, float key, float duration, float gain = 1) =>
            synth
                .Play(start, new Note(Waveform.Sine, Note.Key(key), duration, gain) { Decay = 3 })
                .Play(start, new Note(Waveform.Sine, Note.Key(key + 24), duration * 0.3f, gain * 0.2f) { Decay = 3 });

        // Two saws a hair apart in pitch, which beat against each other and sound like more than
        // one player.
        public Synth Brass(float start, float key, float duration, float gain = 1)
        {
            // The gain is halved because this note is played twice.
            var note = new Note(Waveform.Saw, Note.Key(key), duration, gain / 2)
            {
                Attack = 0.025f,
                Decay = 0.7f,
                LowPass = 2600,
                LowPassTo = 1100,
                Vibrato = (0.004f, 5.5f),
            };
            // The copy differs only in being 0.5% sharp: beside 200 Hz it sounds at 201 Hz, which
            // beats once a second, and faster for higher keys.
            return synth.Play(start, note).Play(start, note with { Frequency = note.Frequency * 1.005f });
        }

        // Music passes this, Keys and Brass as a Tune.Voice, so their parameters must keep that
        // delegate's types and order, with the synth first.
        public Synth Pluck(float start, float key, float duration, float gain = 1) =>
            synth.Play(
                start,
                new Note(Waveform.Square, Note.Key(key), duration, gain * 0.6f) { LowPass = 2800, LowPassTo = 400 }
            );

        // Serves both as a lead and for the stabs of every tune, where several sound at once at a
        // low gain.
        public Synth Keys(float start, float key, float duration, float gain = 1) =>
            synth.Play(
                start,
                new Note(Waveform.Triangle, Note.Key(key), duration, gain) { Attack = 0.008f, Decay = 1.6f }
            );

        // The sine carries the root and the saw adds an edge that its closing filter soon dulls.
        // Together their gains reach 1.5 times the one asked for.
        public Synth Bass(float start, float key, float duration, float gain = 1) =>
            synth
                .Play(start, new Note(Waveform.Sine, Note.Key(key), duration, gain) { Attack = 0.008f, Decay = 0.9f })
                .Play(
                    start,
                    new Note(Waveform.Saw, Note.Key(key), duration, gain * 0.5f) { LowPass = 900, LowPassTo = 200 }
                );

        // The gap runs from start to start, so bells overlap when it is under their 0.45 s. The
        // last one ends at start + (count - 1) * gap + 0.45, which the clip's length has to cover;
        // no keys add nothing.
        public Synth Arpeggio(float start, float gap, float gain, params ReadOnlySpan<int> keys)
        {
            for (var i = 0; i < keys.Length; i++)
                synth.Bell(start + i * gap, keys[i], 0.45f, gain);
            return synth;
        }

        /// <summary>Small pieces coming down, each quieter than the last.</summary>
        public Synth Debris(float start, float duration, float gain = 1)
        {
            // A fixed seed, so that calls with the same duration scatter their pieces alike.
            var scatter = new Rng(11);
            // Since time stays below duration, the gain falls from full towards zero without
            // reaching it, and a duration of zero plays nothing. The last piece can ring up to
            // 0.04 s past the duration.
            for (var time = 0f; time < duration; time += scatter.Range(0.03f, 0.11f))
                synth.Burst(start + time, scatter.Range(2000f, 6000), 0.04f, gain * (1 - time / duration));
            return synth;
        }
    }
}
