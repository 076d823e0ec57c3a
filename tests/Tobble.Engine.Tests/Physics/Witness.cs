namespace Tobble.Engine.Tests;

/// <summary>Writes the physics events that it gets into a shared trace.</summary>
internal sealed class Witness : Component
{
    public static List<string>? Trace { get; set; } = [];

    public Action? WhenStepped { get; set; }

    public Action? WhenEntered { get; set; }

    public int StepsHeld { get; private set; }

    public Contact LastContact { get; private set; }

    /// <summary>Plays a few steps, and checks what has happened off the ground since the last check.</summary>
    public static void Expect(string trace)
    {
        Play.Frames(6);
        Assert.Equal(
            trace,
            string.Join(' ', Trace!.Where(line => !line.Contains("ground")).Order(StringComparer.Ordinal))
        );
        Trace!.Clear();
    }

    protected override void PhysicsTick() => WhenStepped?.Invoke();

    protected override void OnTriggerBegin(Collider other)
    {
        Trace?.Add($"{Name}.enter.{other.Name}");
        WhenEntered?.Invoke();
    }

    protected override void OnTriggerHeld(Collider other) => StepsHeld++;

    protected override void OnTriggerEnd(Collider other) => Trace?.Add($"{Name}.exit.{other.Name}");

    protected override void OnContactBegin(Contact contact)
    {
        LastContact = contact;
        Trace?.Add($"{Name}.touch.{contact.Other.Name}");
    }
}
