namespace Tobble.Engine;

/// <summary>What a <see cref="Curve"/> gives outside its keys.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}
