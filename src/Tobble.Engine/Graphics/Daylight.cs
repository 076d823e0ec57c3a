namespace Tobble.Engine;

/// <summary>The light of a place. Shade is a tint, so that it is never merely grey.</summary>
[Shared]
public sealed record Daylight
{
    public static Daylight Noon { get; } = new();

    /// <summary>Towards the sun.</summary>
    public Vector3 Sun
    {
        get;
        init => field = value.Normalized();
    } = new Vector3(-0.62f, 0.92f, -0.34f).Normalized();

    public Color Sunlight { get; init; } = new(1.05f, 1.03f, 0.98f);
    public Color GroundShade { get; init; } = new(0.7f, 0.69f, 1);
    public Color WallShade { get; init; } = new(0.78f, 0.71f, 0.86f);

    /// <summary>What a pool of lamplight adds to the ground.</summary>
    public Color Lamplight { get; init; } = new(0.34f, 0.24f, 0.06f);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; init; } = Color.Hex("1B1F45");
}
