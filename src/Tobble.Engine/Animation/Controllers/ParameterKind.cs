namespace Tobble.Engine;

/// <summary>What an animator parameter holds.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that stays set until a transition uses it.</summary>
    Trigger,
}
