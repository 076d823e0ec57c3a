namespace Tobble.Content;

/// <summary>The light, paints and habits of building that set one city apart.</summary>
internal sealed record CityStyle
{
    public Daylight Light { get; init; } = Daylight.Noon;
    public Paint Road { get; init; } = Palette.Road;
    public Paint CentreLine { get; init; } = Palette.MarkingYellow;
    public Paint Kerb { get; init; } = Palette.Kerb;
    public (Paint Light, Paint Dark) Pavement { get; init; } = (Palette.Tile, Palette.TileDark);

    /// <summary>Each turf has its squares paved in the next of these.</summary>
    public Paint[] Plazas { get; init; } = [0xF7BC9E, 0xA8E0C8, 0xA9D4F5, 0xF7B8C8, 0xCDC2F7];

    /// <summary>The strip along a kerb that the street furniture stands on.</summary>
    public Paint Verge { get; init; } = Palette.Grass;

    public Paint Yard { get; init; } = 0xA6C0EE;
    public Paint Grass { get; init; } = Palette.Grass;
    public Paint Water { get; init; } = Palette.Water;
    public Paint Trim { get; init; } = Palette.Trim;
    public Paint Iron { get; init; } = Palette.Iron;
    public Paint Glass { get; init; } = Palette.Glass;

    /// <summary>The share of windows with a light on.</summary>
    public float LitWindows { get; init; } = 0.15f;

    public required Architecture Architecture { get; init; }

    /// <summary>Neon signs, palms and pools of lamplight go together.</summary>
    public bool HasNeon => Architecture == Architecture.Neon;

    /// <summary>What lies about on the pavements: petals, leaves or confetti.</summary>
    public required Paint[] Litter { get; init; }
    public required Paint[] Walls { get; init; }
    public required Paint[] Accents { get; init; }
    public required Paint[] FlatRoofs { get; init; }
    public required Paint[] TiledRoofs { get; init; }
    public required (Paint Below, Paint Above)[] Foliage { get; init; }
    public required Trade[] Trades { get; init; }

    /// <summary>One for each turf.</summary>
    public required YardLook[] Hideouts { get; init; }
}
