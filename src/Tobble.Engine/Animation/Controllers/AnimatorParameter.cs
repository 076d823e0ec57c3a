namespace Tobble.Engine;

/// <summary>A named value through which code steers an animator.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0);
