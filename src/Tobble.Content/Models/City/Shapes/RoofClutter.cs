/*
 * Builds small rooftop objects that stand on height zero of the current frame. Any maps a number
 * to one of four larger pieces, while the air conditioner, vent and smokestack are offered only as
 * direct calls. The shapes use small height steps and overlaps to keep surfaces from coinciding.
 */
namespace Tobble.Content;

/// <summary>What stands on flat roofs, which are most of what the camera sees of a building.</summary>
internal static class RoofClutter
{
    private static readonly Paint Casing = 0xE3EAF7;

    public static void Any(MeshBuilder b, CityStyle style, int pick, bool mayBeTall)
    {
        // A remainder of 0 without room for height falls through to the skylight, as does 3. The
        // tank reaches about 2.17, the skylight only about 0.7.
        switch (pick % 4)
        {
            case 0 when mayBeTall:
                WaterTank(b);
                break;
            case 1:
                SolarPanels(b);
                break;
            case 2:
                Terrace(b, style, pick);
                break;
            default:
                Skylight(b, style);
                break;
        }
    }

    public static void AirConditioner(MeshBuilder b)
    {
        b.Box(new(0, 0.3f, 0), new(1.15f, 0.6f, 0.95f), Casing, 0.07f);
        b.Disc(new(0, 0.61f, 0), 0.36f, Palette.Slate, 10);
        // The second blade is a quarter turn from the first and 0.01 higher, so the two do not
        // share a plane where they cross.
        for (var i = 0; i < 2; i++)
            using (b.At(new(0, 0.63f + i * 0.01f, 0), 30 + i * 90))
                b.Flat(default, 0.6f, 0.13f, Casing);
        b.Panel(new(0, 0.3f, 0.485f), 0.8f, 0.22f, Palette.Steel);
    }

    public static void Vent(MeshBuilder b)
    {
        b.Lathe(default, Palette.Steel, 7, (0.16f, 0), (0.16f, 0.5f));
        b.Lathe(new(0, 0.5f, 0), Casing, 8, (0.32f, 0), (0, 0.2f));
    }

    public static void Smokestack(MeshBuilder b)
    {
        // Each section narrows by 0.04 over its 0.8, which is exactly where the next begins: 0.62
        // to 0.58, then 0.58 to 0.54.
        for (var i = 0; i < 4; i++)
            b.Lathe(
                new(0, i * 0.8f, 0),
                i % 2 == 0 ? Palette.Red : Palette.White,
                10,
                (0.62f - i * 0.04f, 0),
                (0.58f - i * 0.04f, 0.8f)
            );
        // Set 0.05 below the rim at 3.2 and as wide as the opening there, so the stack looks
        // hollow.
        b.Disc(new(0, 3.15f, 0), 0.46f, Palette.Charcoal, 10);
    }

    private static void WaterTank(MeshBuilder b)
    {
        b.Block(new(0, 0.28f, 0), new(1, 0.56f, 1), Palette.Charcoal);
        b.Lathe(new(0, 0.55f, 0), 0xC9804A, 12, (0.78f, 0), (0.78f, 1.1f));
        // The bands have a radius of 0.8 against the drum's 0.78, enough to stand out from it.
        for (var i = 0; i < 2; i++)
            b.Lathe(new(0, 0.75f + i * 0.5f, 0), 0x5A3E48, 12, (0.8f, 0), (0.8f, 0.09f));
        b.Lathe(new(0, 1.62f, 0), 0x2FB5A8, 12, (0.9f, 0), (0.88f, 0.06f), (0, 0.55f));
    }

    private static void Skylight(MeshBuilder b, CityStyle style)
    {
        b.Block(new(0, 0.12f, 0), new(1.6f, 0.24f, 1.9f), style.Trim);
        b.Prism(new(0, 0.24f, 0), 1.66f, 0x6FD3FF, (-0.68f, 0), (0.68f, 0), (0, 0.42f));
        // Caps the ridge, which is at 0.24 + 0.42, and is a little longer than the glass.
        b.Block(new(0, 0.66f, 0), new(0.09f, 0.07f, 1.7f), style.Trim);
    }

    private static void SolarPanels(MeshBuilder b)
    {
        foreach (var row in MeshBuilder.Sides)
        {
            // Both rows pitch the same way; the position changes with the row but the angle does
            // not.
            using var frame = b.At(new(0, 0.3f, row * 0.6f), pitch: 20);
            // Cells 0.55 wide at steps of 0.62 leave gaps of 0.07 where the casing shows through,
            // 0.01 below them.
            for (var i = -1; i <= 1; i++)
                b.Flat(new(i * 0.62f, 0.05f, 0), 0.55f, 0.78f, i == 0 ? 0x3F66D9 : 0x3556C2);
            b.Block(default, new(1.98f, 0.08f, 0.94f), Casing);
        }
    }

    private static void Terrace(MeshBuilder b, CityStyle style, int seed)
    {
        b.Block(new(0, 0.1f, 0), new(2.1f, 0.2f, 2.3f), style.HasNeon ? style.Trim : Palette.WoodLight);
        b.Flat(new(0, 0.21f, 0), 1.75f, 1.95f, style.HasNeon ? Paint.Glow(0x4FE0FF) : style.Grass);
        // A neon roof has a glowing pool with a float, so it returns before any planting.
        if (style.HasNeon)
        {
            b.Ring(new(0.2f, 0.25f, 0.1f), 0.18f, 0.4f, Palette.Pink, 10);
            return;
        }
        // The two bushes get neighbouring seeds so that they can differ from each other.
        Greenery.Bush(b, style, new(-0.35f, 0.2f, -0.35f), 0.5f, seed);
        Greenery.Bush(b, style, new(0.4f, 0.2f, 0.35f), 0.36f, seed + 1);
    }
}
