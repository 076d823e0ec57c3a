namespace Tobble.Content;

/// <summary>The design of one building, which faces +z from the middle of its footprint.</summary>
internal sealed partial record Building(CityStyle Style, Tile Kind, Vector2 Footprint, int Seed)
{
    public const float Storey = 2;

    /// <summary>What a building hangs out over the pavement, its awnings and signs, is all above this height.</summary>
    public const float Overhead = 2.3f;

    public required int Storeys { get; init; }
    public required Paint Wall { get; init; }
    public required Paint Accent { get; init; }
    public required Trade Trade { get; init; }

    /// <summary>Seen only from afar, and so left plain.</summary>
    public bool IsDistant { get; init; }

    /// <summary>Whether something tall may stand on the roof.</summary>
    public bool HasHeadroom { get; init; }

    /// <summary>The sides, as seen from inside looking out of the door, that have no neighbour against them.</summary>
    public (bool Left, bool Right) OpenSides { get; init; }

    /// <summary>The open sides over which a shop may put out an awning: where nothing stands that it would cut.</summary>
    public (bool Left, bool Right) ClearSides { get; init; }

    private float Width => Footprint.X;
    private float Depth => Footprint.Y;
    private float Height => HeightOf(Storeys);
    private Paint Neon => Accent.Mixed(Palette.White, 0.2f).Glowing();

    public static float HeightOf(int storeys) => 1.3f + storeys * Storey;

    public void Build(MeshBuilder b)
    {
        var dice = new Rng((ulong)Seed);
        b.Block(new(0, Height / 2, 0), Footprint.OnGround(Height), Wall);
        using (b.At(Vectors.Forward * Depth / 2))
            Front(b, dice);
        foreach (var side in MeshBuilder.Sides)
            if (!IsDistant && (side < 0 ? OpenSides.Left : OpenSides.Right))
                using (b.At(Vectors.Right * side * Width / 2, side * 90))
                    Flank(b, dice, side, hasAwning: side < 0 ? ClearSides.Left : ClearSides.Right);
        using (b.At(Vectors.Up * Height))
            Roof(b, dice);
    }

    /// <summary>The board that names a shop's trade alone, where it hangs on the front that <see cref="Build"/> makes.</summary>
    public void BuildSign(MeshBuilder b)
    {
        using (b.At(Vectors.Forward * Depth / 2))
            Signboard(b);
    }
}
