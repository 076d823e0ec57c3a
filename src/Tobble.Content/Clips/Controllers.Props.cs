/*
 * Makes a two-state controller that one bool switches back and forth; each call builds a new one,
 * and only the way back names its fade.
 */
namespace Tobble.Content;

public static partial class Controllers
{
    /// <summary>Plays the clip while the parameter "active" is set.</summary>
    public static AnimatorController Switched(AnimationClip clip)
    {
        var controller = new AnimatorController(clip.Name).WithBools("active");
        var (idle, active) = (controller.AddState("Idle"), controller.AddState(clip));
        idle.To(active).When("active");
        active.To(idle, 0.1f).Unless("active");
        return controller;
    }
}
