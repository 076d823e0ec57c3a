/*
 * Checks the order in which ObjectsPooling hands out elements, what a discard does and when a life
 * time ends. Each test gets a pool of two elements from Fill, takes from it with Take and returns
 * with Discard; the Shell element counts its Discard calls, which shows whom a clean-up reached.
 */
namespace Tobble.Game.Tests;

/// <summary>Taking and returning pooled elements.</summary>
public class PoolTests
{
    [Fact]
    public void APoolGrowsWhenEmptyAndHandsOutTheLastReturnedFirst() =>
        Sandbox.Run(() =>
        {
            var pool = Fill();
            var (a, b, c) = (Take(pool), Take(pool), Take(pool));
            a.Discard();
            b.Discard();

            Assert.Equal([b, a], [Take(pool), Take(pool)]);
            // The pool is empty again and c is still in use, so this taking has to create a fourth
            // element.
            Assert.DoesNotContain(Take(pool), new[] { a, b, c });
        });

    [Fact]
    public void AnElementDiscardedTwiceIsNeverGivenToTwoUsers() =>
        Sandbox.Run(() =>
        {
            var pool = Fill();
            var element = Take(pool);
            element.Discard();
            element.Discard();
            // Had the second discard put the element on the free list again, both takings would
            // return it.
            Assert.NotSame(Take(pool), Take(pool));
        });

    [Fact]
    public void AWorldChangeRunsTheCleanUpOfEachElementInUseAndOfNoOther() =>
        Sandbox.Run(() =>
        {
            var pool = Fill();
            var (returned, flying) = (Take(pool), Take(pool));
            returned.Discard();
            ObjectsPooling.instance.DiscardEverything();

            // The returned element keeps the count of its own discard; a second clean-up by
            // DiscardEverything would make it 2.
            Assert.Equal((1, 1, false), (returned.CleanUps, flying.CleanUps, flying.SceneObject.ActiveSelf));
        });

    [Theory]
    [InlineData(2f, false)]
    [InlineData(0f, true)]
    public void TheLifeTimeCountsFromEachTaking(float lifeTime, bool stays) =>
        Sandbox.Run(() =>
        {
            var pool = Fill(lifeTime);
            var element = Take(pool);
            Play.Seconds(1.5f);
            element.Discard();
            Take(pool);
            // With a life time of 2, this is 3 seconds after the first taking but 1.5 after the
            // second, so a timer left from the first would already have ended the element. One
            // second later the second timer has run out; a life time of 0 sets no end.
            Play.Seconds(1.5f);
            Assert.True(element.SceneObject.ActiveSelf);

            Play.Seconds(1);
            Assert.Equal(stays, element.SceneObject.ActiveSelf);
        });

    private static PoolData Fill(float lifeTime = 0)
    {
        var pool = new PoolData
        {
            size = 2,
            baseElement = new SceneObject("Shell").Add(new Shell { m_discradAfter = lifeTime }),
        };
        Play.ExpectError("The pool Empty has no pool element assigned");
        // The pool is listed twice and beside one without an element, so every test also runs over
        // a repeated entry and the error expected above.
        Bare.Load(new ObjectsPooling { m_pools = [new PoolData { Name = "Empty" }, pool, pool] });
        return pool;
    }

    private static Shell Take(PoolData pool) =>
        (Shell)ObjectsPooling.GetElement(pool, Vector3.Zero, Quaternion.Identity)!;

    private sealed class Shell : PoolElement
    {
        public int CleanUps { get; private set; }

        public override void Discard()
        {
            CleanUps++;
            base.Discard();
        }
    }
}
