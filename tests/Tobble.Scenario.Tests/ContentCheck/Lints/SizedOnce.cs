namespace Tobble.Scenario.Tests;

/// <summary>
/// What is drawn larger in a window less tall than a portrait one is drawn larger once: a holder below another would
/// draw its words larger than the balloon or board that they belong in.
/// </summary>
internal sealed class SizedOnce : Lint
{
    public override IEnumerable<string> Faults(Survey content) =>
        from holder in content.All<WindowSized>()
        where holder.Transform.Parent?.GetInParents<WindowSized>(includeInactive: true) is not null
        select $"{content.PlaceOf(holder)} is drawn larger within what is drawn larger already";

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        var balloon = new SceneObject("Sample balloon");
        Balloons.Add(balloon, Vectors.Up * 3, new Vector2(2, 1), out var middle);
        middle.WindowSized(default).AddChild("Words");
        yield return (content.With(balloon), "within what is drawn larger");
    }
}
