/*
 * Drives composites and decorators with Scripted leaves and compares the states they give, tick by
 * tick. A script has one letter per tick, R for running, S for success and F for failure; its last
 * letter repeats, and a restart does not rewind it. Scripted.Spell ticks a node the given number
 * of times and joins its results into such a string. The leaves' counts of ticks, starts and stops
 * then show which children were reached and how they were left.
 */
namespace Tobble.Game.Tests;

/// <summary>Composites and decorators, over scripted leaves.</summary>
public class ControlNodeTests
{
    /// <summary>
    /// Each row gives the children's scripts, the composite's results and the ticks per child. In
    /// "S RF S" the failure sends the sequence back to its first child, hence 2 3 0, while the
    /// starred one resumes at the child that failed. A parallel node does not tick a finished child
    /// again, and stops at a failure before reaching the third. Without children a selector fails
    /// and a parallel node succeeds.
    /// </summary>
    [Theory]
    [InlineData(typeof(SelectorNode), "F F RS", "RS", "1 1 2")]
    [InlineData(typeof(SelectorNode), "", "F", "")]
    [InlineData(typeof(SequenceNode), "S RF S", "RFF", "2 3 0")]
    [InlineData(typeof(SequenceStarNode), "S FS S", "FSS", "2 3 2")]
    [InlineData(typeof(ReactiveSequenceNode), "SSF R", "RRF", "3 2")]
    [InlineData(typeof(ReactiveSelectorNode), "FRS R", "RRS", "3 1")]
    [InlineData(typeof(ParallelNode), "S RRS", "RRS", "1 3")]
    [InlineData(typeof(ParallelNode), "R RF R", "RF", "2 2 1")]
    [InlineData(typeof(ParallelNode), "", "S", "")]
    public void ACompositeTicksTheChildrenThatItsKindCallsFor(Type kind, string scripts, string results, string ticks)
    {
        var leaves = scripts
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(script => new Scripted(script))
            .ToList();
        var composite = (CompositeNode)Activator.CreateInstance(kind)!;
        composite.children = [.. leaves];

        Assert.Equal(results, Scripted.Spell(composite, results.Length));
        Assert.Equal(ticks, string.Join(' ', leaves.Select(leaf => leaf.Ticks)));
    }

    /// <summary>
    /// Repeat turns success into running until a failure or the set count, and retry does the same
    /// with failure. The counts start afresh after a result, so "repeat 3" gives RRS twice. Even a
    /// delay of 0 holds the result back for one tick.
    /// </summary>
    [Theory]
    [InlineData("invert", "RSF", "RFS")]
    [InlineData("succeed", "RSF", "RSS")]
    [InlineData("fail", "RSF", "RFF")]
    [InlineData("repeat", "SSRSF", "RRRRF")]
    [InlineData("repeat 3", "S", "RRSRRS")]
    [InlineData("retry", "FFRFS", "RRRRS")]
    [InlineData("retry 2", "F", "RFRF")]
    [InlineData("delay 0", "RF", "RRF")]
    [InlineData("impatient", "RF", "SF")]
    public void ADecoratorRewritesWhatItsChildGives(string kind, string script, string results)
    {
        DecoratorNode decorator = kind switch
        {
            "invert" => new InvertNode(),
            "succeed" => new ForceSuccessNode(),
            "fail" => new ForceFailureNode(),
            "repeat" => new RepeatNode(),
            "repeat 3" => new RepeatNode { m_repeatForever = false, m_repeatAmount = 3 },
            "retry" => new RetryNode(),
            "retry 2" => new RetryNode { m_retryForever = false, m_retryAmount = 2 },
            "delay 0" => new DelayResultNode { delay = 0 },
            _ => new ReplaceStateNode { stateOnRunning = Node.State.Success },
        };
        decorator.child = new Scripted(script);

        Assert.Equal(results, Scripted.Spell(decorator, results.Length));
    }

    [Fact]
    public void AFailedGuardResetsTheActionWithoutStoppingIt()
    {
        var action = new Scripted("R");
        var guarded = new ReactiveSequenceNode { children = [new Scripted("SFS"), action] };

        // The guard fails on the second tick, so the action starts anew on the third. Its stop
        // hook is not called in between, which matters to an action that cleans up there.
        Assert.Equal("RFR", Scripted.Spell(guarded, 3));
        Assert.Equal((2, 0), (action.Starts, action.Stops));
    }

    [Fact]
    public void AChildThatIsPreEmptedGoesOnWhereItWas()
    {
        var action = new Scripted("R");

        Scripted.Spell(new ReactiveSelectorNode { children = [new Scripted("FRF"), action] }, 3);

        // On the second tick the first child is running and the action is left out, but not reset:
        // it has two ticks from one start.
        Assert.Equal((1, 2), (action.Starts, action.Ticks));
    }

    [Fact]
    public void AStarredSequenceKeepsItsPlaceThroughTermination()
    {
        var first = new Scripted("S");
        var sequence = new SequenceStarNode { children = [first, new Scripted("R")] };

        sequence.Update();
        sequence.Terminate();
        // Resumes at the second child although the sequence was terminated; otherwise the first
        // would have two ticks.
        sequence.Update();

        Assert.Equal(1, first.Ticks);
    }

    [Fact]
    public void ARandomNodeSeesEachDrawThroughAndReachesEveryChild() =>
        Sandbox.Run(() =>
        {
            Scripted[] leaves = [new("RS"), new("RS"), new("RS")];
            var random = new RandomNode { children = [.. leaves] };

            Assert.Equal("RS", Scripted.Spell(random, 2));
            Assert.Single(leaves, leaf => leaf.Ticks > 0);
            // A leaf takes at most two ticks to finish, so sixty ticks hold at least thirty draws,
            // enough to reach all three.
            Scripted.Spell(random, 60);
            Assert.All(leaves, leaf => Assert.True(leaf.Stops > 0));
        });
}
