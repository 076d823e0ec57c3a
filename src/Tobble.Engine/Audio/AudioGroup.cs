namespace Tobble.Engine;

/// <summary>A bus of an <see cref="AudioMixer"/>, whose volume applies to every source and group routed into it.</summary>
public sealed class AudioGroup : Asset
{
    private const float SilentDecibels = -80;

    internal AudioGroup(string name, AudioGroup? parent) => (Name, Parent) = (name, parent);

    public AudioGroup? Parent { get; }

    public float Decibels { get; set; }

    internal float Gain => (Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) : 0) * (Parent?.Gain ?? 1);
}
