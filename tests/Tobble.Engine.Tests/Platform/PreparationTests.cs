/*
 * Checks that Preparation logs a failure in its background work and limits how much runs at once.
 * Both tests switch it on, start work and wait with a limit of a minute, so a fault fails the test
 * rather than hanging it.
 */
using System.Collections.Concurrent;

namespace Tobble.Engine.Tests;

/// <summary>Work done on a spare processor, which nobody waits for.</summary>
public class PreparationTests
{
    [Fact]
    public void AFailureIsLoggedThoughNobodyWaitsForTheWork() =>
        Sandbox.Run(() =>
        {
            // The entry is written from another thread, so the collection must be thread-safe and
            // able to wait.
            using var errors = new BlockingCollection<string>();
            Log.Written += entry => errors.Add(entry.Text);
            Play.ExpectError("The mesh is damaged.");
            Preparation.IsEnabled = true;

            Preparation.Start(() => throw new InvalidDataException("The mesh is damaged."));

            Assert.True(errors.TryTake(out var error, TimeSpan.FromMinutes(1)), "Nothing was logged.");
            Assert.StartsWith($"{typeof(InvalidDataException)}: The mesh is damaged.", error);
        });

    /// <summary>Many clips are made at once at start-up: they wait their turn rather than take every processor.</summary>
    [Fact]
    public void NoMoreWorkRunsAtOnceThanThereAreSpareProcessors() =>
        Sandbox.Run(() =>
        {
            Preparation.IsEnabled = true;
            var (running, most, done) = (0, 0, 0);
            using var gate = new ManualResetEventSlim();
            var works = 3 * Environment.ProcessorCount;
            // Threads enough for every work at once, were it not held back.
            ThreadPool.GetMinThreads(out var threads, out var ports);
            // Otherwise the pool could be slow to add threads and hide a missing limit.
            ThreadPool.SetMinThreads(works + threads, ports);

            try
            {
                for (var i = 0; i < works; i++)
                    Preparation.Start(() =>
                    {
                        var now = Interlocked.Increment(ref running);
                        InterlockedMax(ref most, now);
                        // Holds the started works here, so that they pile up to the limit.
                        gate.Wait();
                        // Keeps works overlapping after the gate opens, when the waiting ones get
                        // their turn.
                        Thread.SpinWait(20_000);
                        Interlocked.Decrement(ref running);
                        Interlocked.Increment(ref done);
                    });
                Assert.True(
                    SpinWait.SpinUntil(() => Volatile.Read(ref running) >= Preparation.Workers, TimeSpan.FromMinutes(1))
                );
                gate.Set();

                Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref done) == works, TimeSpan.FromMinutes(1)));
            }
            finally
            {
                // The setting holds for the whole process and would leak into other tests.
                ThreadPool.SetMinThreads(threads, ports);
            }
            Assert.Equal(Preparation.Workers, most);
        });

    /// <summary>
    /// Raises the maximum without a lock. If a thread with 3 has seen 2 while another stores 4, the
    /// exchange fails, the next read gives 4 and the loop ends with 4 kept.
    /// </summary>
    private static void InterlockedMax(ref int most, int value)
    {
        for (var seen = Volatile.Read(ref most); seen < value; seen = Volatile.Read(ref most))
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
    }
}
