namespace Tobble;

/// <summary>The phases in which a script extension wants to be called.</summary>
[Flags]
public enum ExecutionMethods
{
    Everything = -1,
    None = 0,
    OnCreate = 1,
    Load = 2,
    OnBegin = 4,
    Tick = 8,
    PhysicsTick = 16,
}
