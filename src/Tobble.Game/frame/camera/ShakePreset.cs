namespace Tobble;

/// <summary>The named screen shakes.</summary>
public enum ShakePreset
{
    None,
    Light,
    Subtle,
    Hard,
    Explosion,
}
