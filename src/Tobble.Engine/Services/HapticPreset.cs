/*
 * Numbers vibration patterns from 0, so the default value is Selection, not None.
 */
namespace Tobble.Engine;

/// <summary>A pattern of vibration.</summary>
public enum HapticPreset
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
