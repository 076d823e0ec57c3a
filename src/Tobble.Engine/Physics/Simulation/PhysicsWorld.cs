/*
 * Drives the simulated bodies: BeginStep restores true poses, Step feeds the solver, advances it
 * and raises events, and ShowBetweenSteps blends poses. Each first runs ObeyWrites, which takes in
 * the game's own moves. Bodies queue through Add and leave once disposed.
 */
using Jitter2;

namespace Tobble.Engine;

/// <summary>Runs the physics step and its events.</summary>
internal static class PhysicsWorld
{
    /// <summary>Parents come before their children, whose poses hang on them.</summary>
    private static readonly List<BodyState> Bodies = [];
    /// <summary>
    /// Must stand above Solver: static initialisers run in textual order, and the solver would
    /// otherwise be given null filters.
    /// </summary>
    private static readonly ContactTracker Contacts = new();
    private static bool _isOrderChanged;

    public static World Solver { get; } =
        new()
        {
            Gravity = Vectors.Down * Physics.Gravity,
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (8, 3),
            BroadPhaseFilter = Contacts,
            NarrowPhaseFilter = Contacts,
        };

    public static void Add(BodyState body)
    {
        Bodies.Add(body);
        _isOrderChanged = true;
    }

    public static void MarkOrderChanged() => _isOrderChanged = true;

    /// <summary>Puts the true poses back, before the game's physics ticks read them.</summary>
    public static void BeginStep()
    {
        ObeyWrites(isInStep: false);
        foreach (var body in Bodies)
            body.Pose.BeginStep();
    }

    public static void Step()
    {
        ObeyWrites(isInStep: true);
        ColliderState.PrepareStep();
        foreach (var body in Bodies)
            body.PrepareStep();
        foreach (var body in Bodies)
            body.FastenJoint();
        Solver.Step(Time.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
            body.FinishStep();

        // Colliders changed since PrepareStep get fresh bounds before Detect; SettleAll follows,
        // since it clears stirred and shifted marks.
        ColliderState.RefreshChanged();
        TriggerTracker.Detect();
        ColliderState.SettleAll();
        TriggerTracker.Raise();
        Contacts.Raise();
    }

    /// <summary>
    /// A body that went from 2 to 4 in the last step shows at 2.5 when the blend is 0.25.
    /// </summary>
    public static void ShowBetweenSteps()
    {
        ObeyWrites(isInStep: false);
        foreach (var body in Bodies)
            body.Pose.ShowBetweenSteps(Time.PhysicsBlend);
    }

    private static void ObeyWrites(bool isInStep)
    {
        // Removal keeps the others in order, so it needs no sort.
        Bodies.RemoveAll(static body => body.IsDisposed);
        if (_isOrderChanged)
            Bodies.Sort(static (left, right) => left.Depth - right.Depth);
        _isOrderChanged = false;
        foreach (var body in Bodies)
            body.Pose.ObeyWrites(isInStep);
    }
}
