/*
 * Adds up a phase in Advance and turns it into sums of sines, which the virtual camera reads as
 * Offset and Turn when it builds its shot.
 */
namespace Tobble.Engine;

/// <summary>Shakes the virtual camera on its object, without moving the object itself.</summary>
public sealed class CameraNoise : Component
{
    [Transient]
    private float _phase;

    public NoiseProfile? Profile { get; set; }

    public float Amplitude { get; set; }

    public float Frequency { get; set; } = 1;

    /// <summary>
    /// Turned from the camera's own axes to the world's, since it is added to a world position.
    /// </summary>
    internal Vector3 Offset => IsShaking ? Transform.TransformDirection(Sample(0) * Profile!.Position) : default;

    /// <summary>
    /// Starts at channel 10, so the turn does not swing in step with the offset.
    /// </summary>
    internal Quaternion Turn => IsShaking ? Rotations.Euler(Sample(10) * Profile!.Rotation) : Quaternion.Identity;

    private bool IsShaking => Enabled && Profile != null && Amplitude != 0;

    /// <summary>
    /// Summed rather than computed from the clock, so a change of frequency does not make the shake
    /// jump.
    /// </summary>
    internal void Advance(float delta) => _phase = IsShaking ? _phase + delta * Frequency * Profile!.Frequency : 0;

    private Vector3 Sample(float channel) =>
        new Vector3(Wave(channel), Wave(channel + 2.1f), Wave(channel + 4.7f)) * Amplitude;

    /// <summary>
    /// The shares 0.65 and 0.35 add up to 1, so the result stays within -1 and 1.
    /// </summary>
    private float Wave(float seed) =>
        0.65f * MathF.Sin(MathF.Tau * _phase * (1 + seed * 0.03f) + seed)
        + 0.35f * MathF.Sin(MathF.Tau * _phase * 0.43f + seed * 3);
}
