namespace Tobble.Engine;

/// <summary>A blurred copy of the graphic on its object, drawn beneath it.</summary>
public sealed class SoftShadow : Component
{
    public Color Color { get; set; } = new(0.1f, 0.12f, 0.27f, 0.35f);

    public Vector2 Offset { get; set; } = new(0, -9);

    public float Blur { get; set; } = 9;

    public float Spread { get; set; }

    protected override void OnActivated()
    {
        if (Get<Image>() is { } image)
            image.Shadow = this;
    }

    protected override void OnDeactivated()
    {
        if (Get<Image>() is { } image && image.Shadow == this)
            image.Shadow = null;
    }
}
