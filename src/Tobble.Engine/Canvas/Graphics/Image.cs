namespace Tobble.Engine;

/// <summary>A sprite, or a plain rectangle if it has none.</summary>
public partial class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool PreserveAspect { get; set; } = true;

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillKind Fill { get; set; }

    /// <summary>Covers the whole screen except where the sprite is.</summary>
    public bool IsCutOut { get; set; }

    /// <summary>Each active image directly below this transform cuts a round hole of its size in this one.</summary>
    public Transform? Holes { get; set; }

    public float PixelsPerUnit => 1;

    /// <summary>The shadow on its object, while both are active; each that becomes so looks for the other.</summary>
    [field: Transient]
    internal SoftShadow? Shadow { get; set; }

    /// <summary>How sharp the rim of the hole is that this image cuts.</summary>
    public float PixelsPerUnitMultiplier
    {
        get;
        set => field = MathF.Max(0.01f, value);
    } = 1;

    protected override void OnActivated() =>
        Shadow = Get<SoftShadow>() is { IsActiveAndEnabled: true } shadow ? shadow : null;
}
