namespace Tobble.Engine;

/// <summary>Fades everything on and below its object, and can keep the pointer from it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, controls still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool TakesHits { get; set; } = true;
}
