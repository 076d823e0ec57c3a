/*
 * Runs the engine's systems in a fixed order for one frame. Step advances the clock first, since
 * the later stages work from its time, then reads input, simulates physics, updates and presents.
 * Routines waiting for the end of the frame resume before doomed objects are destroyed.
 */
namespace Tobble.Engine;

/// <summary>One frame of the game, the same in a window and on a synthetic clock.</summary>
public static class GameLoop
{
    public static void Step(float realDelta)
    {
        Time.Advance(realDelta);
        AudioSource.AdvanceAll(realDelta);
        SceneLoader.Update();
        Ticker.BeginNewcomers();
        ReadInput();
        Simulate();
        Update();
        Present();
        Routine.ResumeAt(WaitKind.EndOfFrame);
        Scene.DestroyDoomed();
    }

    private static void ReadInput()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        CanvasLoop.ReadInput();
    }

    private static void Simulate()
    {
        // The clock decides how many fixed steps fit, so the body may run several times in a frame
        // or not at all.
        while (Time.NextPhysicsStep())
        {
            PhysicsWorld.BeginStep();
            Ticker.PhysicsTick();
            PhysicsWorld.Step();
            Routine.ResumeAt(WaitKind.PhysicsStep);
        }
        PhysicsWorld.ShowBetweenSteps();
        Crowd.Advance(Time.Delta);
    }

    private static void Update()
    {
        Ticker.Tick();
        Routine.ResumeDue();
        Tween.AdvanceAll();
        Animator.AdvanceAll();
        CanvasLoop.Advance();
    }

    private static void Present()
    {
        Ticker.LateTick();
        ParentConstraint.ApplyAll();
        ParticleSystem.AdvanceAll();
        CameraBrain.UpdateAll();
        CanvasLoop.Settle();
    }
}
