/*
 * Runs iterator methods piece by piece across frames. Start runs one at once up to its first
 * unfinished wait and enters it in Running; ResumeDue then polls the entries, and ResumeAt
 * releases those that wait for a given moment. Both use Resume, which repeats Step while the
 * latest wait is over. Stop only marks a routine and takes it from its siblings; ResumeDue drops
 * it from Running before its next pass, so a stop leaves the indexes of a pass in progress intact.
 */
namespace Tobble.Engine;

/// <summary>A resumable method in progress. It ends by itself, when stopped, or when its object is deactivated.</summary>
[Transient]
public sealed class Routine
{
    /// <summary>A loop whose waits are all already over would hang the frame; after this many it gets the next.</summary>
    private const int MostStepsAtOnce = 10_000;

    private static readonly List<Routine> Running = [];

    private readonly List<Routine> _siblings;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Routine? _waiter;
    private Wait _wait;
    private int _waitFrame;
    private double _dueTime;

    private Routine(IEnumerator<Wait> steps, List<Routine> siblings) => (_steps, _siblings) = (steps, siblings);

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// A frame or time wait lasts until the next frame at least, even for zero seconds; the others
    /// can be over at once. PhysicsStep and EndOfFrame reach the last arm, as only ResumeAt ends
    /// them.
    /// </summary>
    private bool IsWaitOver =>
        _wait.Kind switch
        {
            WaitKind.Frame => Time.Frame > _waitFrame,
            WaitKind.GameTime => Time.Frame > _waitFrame && Time.PreciseOn(Clock.Game) >= _dueTime,
            WaitKind.RealTime => Time.Frame > _waitFrame && Time.PreciseOn(Clock.Real) >= _dueTime,
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            WaitKind.While => !((Func<bool>)_wait.Subject!)(),
            WaitKind.Routine => _wait.Subject is not Routine { IsRunning: true },
            WaitKind.Tween => _wait.Subject is not Tween { IsActive: true, IsComplete: false },
            WaitKind.Steps => true,
            _ => false,
        };

    public void Stop()
    {
        IsRunning = false;
        // This changes the list given to Start, so code that stops a whole list cannot do it in a
        // foreach over that list.
        _siblings.Remove(this);
    }

    internal static Routine? Start(IEnumerator<Wait> steps, List<Routine> siblings)
    {
        var routine = new Routine(steps, siblings);
        siblings.Add(routine);
        routine.Resume(force: true);
        if (!routine.IsRunning)
            return null;
        Running.Add(routine);
        return routine;
    }

    internal static void ResumeDue()
    {
        Running.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken beforehand, so routines started during the pass are first polled in
        // the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(force: false);
    }

    internal static void ResumeAt(WaitKind moment)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i]._wait.Kind == moment)
                Running[i].Resume(force: true);
    }

    private void Resume(bool force)
    {
        try
        {
            // Force skips the check for the first step only.
            for (var step = 0; IsRunning && step < MostStepsAtOnce && (force || IsWaitOver); step++, force = false)
                Step();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Step()
    {
        while (!_steps.MoveNext())
        {
            if (!IsRunning || _callers is not { Count: > 0 })
            {
                Stop();
                // Lets the waiter go on within this frame. Only the latest waiter is kept; earlier
                // ones notice when they are next polled.
                _waiter?.Resume(force: false);
                return;
            }
            // Nested steps have run out, so the loop advances their caller at once.
            _steps = _callers.Pop();
        }

        (_wait, _waitFrame) = (_steps.Current, Time.Frame);
        switch (_wait.Kind)
        {
            case WaitKind.GameTime or WaitKind.RealTime:
                var clock = _wait.Kind == WaitKind.GameTime ? Clock.Game : Clock.Real;
                // The allowance keeps rounding in the summed frame times from costing an extra
                // frame: 0.5 seconds from 10 are due at 10.499999.
                _dueTime = Time.PreciseOn(clock) + _wait.Duration - 1e-6;
                break;
            case WaitKind.Routine when _wait.Subject is Routine awaited:
                awaited._waiter = this;
                break;
            case WaitKind.Steps:
                (_callers ??= []).Push(_steps);
                _steps = (IEnumerator<Wait>)_wait.Subject!;
                break;
        }
    }
}
