namespace Tobble.Mission;

/// <summary>The guidance that a mission shows.</summary>
[Flags]
public enum MissionAttributes
{
    None = 0,
    Arrow = 1,
    Line = 2,
    Selector = 4,
    Camera = 8,
    Everything = -1,
}
