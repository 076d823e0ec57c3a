namespace Tobble.Game.Tests;

/// <summary>A leaf that gives a run of results, such as "RRS", holds the last, and counts what happens to it.</summary>
internal sealed class Scripted(string results) : ActionNode
{
    public int Ticks { get; private set; }
    public int Starts { get; private set; }
    public int Stops { get; private set; }

    /// <summary>Ticks a node a number of times and spells out what it gave.</summary>
    public static string Spell(Node node, int ticks) =>
        string.Concat(Enumerable.Range(0, ticks).Select(_ => node.Update().ToString()[0]));

    protected override void OnStart() => Starts++;

    protected override void OnStop() => Stops++;

    protected override State OnUpdate() =>
        results[Math.Min(Ticks++, results.Length - 1)] switch
        {
            'S' => State.Success,
            'F' => State.Failure,
            _ => State.Running,
        };
}
