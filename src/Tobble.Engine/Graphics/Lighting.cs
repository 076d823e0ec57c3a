namespace Tobble.Engine;

/// <summary>Lights the scene for as long as it is active.</summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> All = [];

    public static Daylight Current => All.Count > 0 ? All[^1].Daylight : Daylight.Noon;

    public Daylight Daylight { get; set; } = Daylight.Noon;

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);
}
