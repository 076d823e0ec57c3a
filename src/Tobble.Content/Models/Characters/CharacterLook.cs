namespace Tobble.Content;

/// <summary>All that one character looks like. Vary one with <c>with</c>; equal looks share their mesh.</summary>
[Shared]
public sealed record CharacterLook(string Name, Outfit Outfit, Paint Top)
{
    public Paint Skin { get; init; } = Dyes.Fair;
    public Hairdo Hairdo { get; init; }
    public Paint Hair { get; init; } = Dyes.Brown;
    public Mood Mood { get; init; }
    public Headwear Headwear { get; init; }

    /// <summary>The hat's colour, where it is not that of the top.</summary>
    public Paint? Hat { get; init; }

    /// <summary>Hatband, tie, stripes and scarf.</summary>
    public Paint Trim { get; init; } = Dyes.White;
    public Paint Shirt { get; init; } = Dyes.White;
    public Paint Trousers { get; init; } = Dyes.Charcoal;
    public Paint Shoes { get; init; } = Dyes.Ink;
    public Extras Extras { get; init; }

    /// <summary>The width of the body and the length of the arms.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>At 1 a figure is about 2.1 m tall, and 2.4 m with a hat.</summary>
    public float Size { get; init; } = 1;

    /// <summary>How much higher than other hats a tall one reaches, which the marks over the figure stand above.</summary>
    public float HatRise => Size * (Headwear == Headwear.TopHat ? 0.6f : 0);

    /// <summary>From the middle of the figure to the side of its head or of its shoulders, whichever is wider.</summary>
    public float Girth => 0.5f * Size * MathF.Max(1, Bulk);

    /// <summary>Rounder shapes at about twice the triangles, for a figure that is seen from near.</summary>
    public bool IsDetailed { get; init; }

    public CharacterLook CloseUp => this with { IsDetailed = true };

    public CharacterModel Build() => new(this);

    /// <summary>Head and shoulders.</summary>
    public Sprite Portrait(int size = 256) =>
        Sprite.OfModel(
            $"{Name} portrait",
            () => CloseUp.Build().Root,
            new Framing(18, 8, new Vector3(0, 1.66f * Size, 0), 1.75f * Size),
            size
        );

    internal bool Has(Extras extra) => (Extras & extra) != 0;
}
