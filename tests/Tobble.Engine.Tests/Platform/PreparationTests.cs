using System.Collections.Concurrent;

namespace Tobble.Engine.Tests;

/// <summary>Work done on a spare processor, which nobody waits for.</summary>
public class PreparationTests
{
    [Fact]
    public void AFailureIsLoggedThoughNobodyWaitsForTheWork() =>
        Sandbox.Run(() =>
        {
            using var errors = new BlockingCollection<string>();
            Log.Written += entry => errors.Add(entry.Text);
            Play.ExpectError("The mesh is damaged.");
            Preparation.IsEnabled = true;

            Preparation.Start(() => throw new InvalidDataException("The mesh is damaged."));

            Assert.True(errors.TryTake(out var error, TimeSpan.FromMinutes(1)), "Nothing was logged.");
            Assert.StartsWith($"{typeof(InvalidDataException)}: The mesh is damaged.", error);
        });
}
