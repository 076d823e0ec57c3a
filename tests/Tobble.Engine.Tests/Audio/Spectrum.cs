/*
 * Turns a stretch of samples into one decibel level per frequency bin, by weighting the samples,
 * overwriting them with their discrete Fourier transform, and reading the lower half.
 */
using System.Numerics;

namespace Tobble.Engine.Tests;

/// <summary>The magnitudes of a Hann-windowed stretch of samples, in decibels, one for each bin up to half the rate.</summary>
internal static class Spectrum
{
    public static double[] Of(ReadOnlySpan<float> samples)
    {
        var size = samples.Length;
        var bins = new Complex[size];
        for (var i = 0; i < size; i++)
            bins[i] = samples[i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size));
        Transform(bins);
        // Real input makes the upper half a mirror of the lower, so it is dropped. The 1e-12 keeps
        // the logarithm finite: an empty bin reads -240 dB.
        return [.. bins.Take(size / 2).Select(bin => 20 * Math.Log10(bin.Magnitude + 1e-12))];
    }

    /// <summary>In place, for a power of two.</summary>
    private static void Transform(Complex[] data)
    {
        var size = data.Length;
        // Here j is i with its bits reversed: for size 8, i = 1, 2, 3 gives j = 4, 2, 6. Swapping
        // only where i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < size; i++)
        {
            var bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        for (var length = 2; length <= size; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < size; start += length)
            {
                var twiddle = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (data[start + k], data[start + k + length / 2] * twiddle);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                    twiddle *= turn;
                }
            }
        }
    }
}
