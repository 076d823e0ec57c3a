/*
 * Shuffles an array in place, working from the last slot down to the second.
 */
namespace Tobble.Helpers;

/// <summary>Helpers for random streams.</summary>
public static class RandomExtensions
{
    public static void Shuffle<T>(this Rng rng, T[] array)
    {
        for (var count = array.Length; count > 1; count--)
            array.Swap(count - 1, rng.Range(0, count));
    }
}
