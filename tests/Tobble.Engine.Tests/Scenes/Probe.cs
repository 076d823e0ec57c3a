/*
 * Records the lifecycle of components as words such as "a.on" in one static trace, which all
 * probes share. Object builds trees of probes outside the scene, so nothing is recorded until a
 * test adds or instantiates them. The two hooks let a test act from inside a callback.
 */
namespace Tobble.Engine.Tests;

/// <summary>Writes each of its callbacks into a shared trace.</summary>
internal sealed class Probe : Component
{
    public static List<string> Trace { get; } = [];

    public Action<Probe>? WhenActivated { get; set; }

    public Action<Probe>? WhenTicked { get; set; }

    public static SceneObject Object(string name, params SceneObject[] children)
    {
        var sceneObject = new SceneObject(name);
        sceneObject.Add<Probe>();
        foreach (var child in children)
            sceneObject.AddChild(child);
        return sceneObject;
    }

    /// <summary>Checks what has happened since the last check.</summary>
    public static void Expect(string trace)
    {
        // Order counts here, as nothing is sorted.
        Assert.Equal(trace, string.Join(' ', Trace));
        Trace.Clear();
    }

    protected override void OnCreate() => Trace.Add($"{Name}.create");

    protected override void OnActivated()
    {
        // Written before the hook runs, so whatever the hook sets off comes later in the trace.
        Trace.Add($"{Name}.on");
        WhenActivated?.Invoke(this);
    }

    protected override void OnBegin() => Trace.Add($"{Name}.begin");

    protected override void Tick()
    {
        Trace.Add($"{Name}.tick");
        WhenTicked?.Invoke(this);
    }

    protected override void OnDeactivated() => Trace.Add($"{Name}.off");

    protected override void OnDestroyed() => Trace.Add($"{Name}.destroyed");

    protected override void OnAppQuit() => Trace.Add($"{Name}.quit");
}
