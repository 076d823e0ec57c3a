/*
 * Writes a header whose sizes all follow from the sample count, then the samples in the order
 * given, so nothing is patched afterwards.
 */
namespace Tobble.Playtest;

/// <summary>Writes samples as a WAV file of 32-bit floats at the engine's rate.</summary>
internal static class Wave
{
    private const int FloatFormat = 3;

    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(float);
        file.Write("RIFF"u8);
        // Bytes after this field: 4 for WAVE, 26 for the format chunk, 12 for fact and 8 for the
        // data header, then the samples.
        file.Write(50 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(18);
        file.Write((short)FloatFormat);
        file.Write((short)channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * channels * sizeof(float));
        file.Write((short)(channels * sizeof(float)));
        file.Write((short)(8 * sizeof(float)));
        file.Write((short)0);
        file.Write("fact"u8);
        file.Write(4);
        // Counts frames, so 96 stereo values give 48.
        file.Write(samples.Length / channels);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
