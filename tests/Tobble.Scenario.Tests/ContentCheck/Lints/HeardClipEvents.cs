/*
 * Reports the clip events that an animator itself lists as unheard, one fault for each event.
 */
namespace Tobble.Scenario.Tests;

/// <summary>Every event of a clip has a method to call on its animator's object.</summary>
internal sealed class HeardClipEvents : Lint
{
    public override IEnumerable<string> Faults(Survey content) =>
        from animator in content.All<Animator>()
        from unheard in animator.UnheardEvents
        select $"Nothing hears {unheard.Method} of {animator.Controller} on {animator.Name}";

    /// <summary>
    /// The animator is given a clip whose event, at time 0, calls the misspelt "Atack", and no
    /// component beside it that could answer, so the event must be reported by that name.
    /// </summary>
    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (
                content.With(
                    new Animator
                    {
                        Controller = AnimatorController.Of(new AnimationClip("Sample", 1).Event(0, "Atack")),
                    }
                ),
                "Atack"
            ),
        ];
}
