/*
 * Models the furniture and wall pieces of a hall, each drawn around the builder's origin with its
 * base near height 0 and its front towards +z. HallKit picks a piece for each map tile and gives
 * its footprint separately, so a change of size here may need one there. Panels, letters and flat
 * shapes sit 0.01 to 0.02 proud of what they cover, since surfaces at the same depth would
 * flicker. Paints come from the palette, or from the hall's style where a piece must match the
 * room.
 */
namespace Tobble.Content;

/// <summary>What stands in a bank or a casino and hangs on its walls. Each piece fits a square of 2 m.</summary>
internal static class HallFurniture
{
    private static readonly Paint Baize = 0x22A861;
    /// <summary>
    /// CardTable and Spill index this with 0 to 2, so it needs at least three paints.
    /// </summary>
    private static readonly Paint[] Lively = [Palette.Red, Palette.Teal, Palette.Orange];

    public static void GoldStack(MeshBuilder b)
    {
        b.Block(new(0, 0.1f, 0), new(1.7f, 0.2f, 1.6f), Palette.Wood);
        // The layers hold 3, 2 and 1 rows of two bars, 12 in all. Taking off half of the last
        // row's index centres each layer: rows of layer 0 lie at -0.48, 0 and 0.48, those of layer
        // 1 at -0.24 and 0.24.
        for (var layer = 0; layer < 3; layer++)
        for (var row = 0; row < 3 - layer; row++)
            foreach (var side in MeshBuilder.Sides)
                b.Box(
                    new(side * 0.4f, 0.33f + layer * 0.25f, (row - (2 - layer) / 2f) * 0.48f),
                    new(0.76f, 0.25f, 0.44f),
                    Palette.Gold.Shaded(1 + layer * 0.05f),
                    0.03f,
                    1,
                    0.85f,
                    0.75f
                );
    }

    public static void Counter(MeshBuilder b, HallStyle style)
    {
        // As wide as a map cell, so counters in neighbouring cells join into one.
        b.Block(new(0, 0.5f, 0), new(2, 1, 0.9f), Palette.WoodDark);
        b.Panel(new(0, 0.52f, 0.46f), 1.6f, 0.6f, Palette.Wood);
        b.Block(new(0, 1.05f, 0), new(2, 0.12f, 1.15f), style.Trim);
        b.Box(new(-0.4f, 1.3f, -0.1f), new(0.6f, 0.42f, 0.45f), Palette.Slate, 0.06f, taperZ: 0.6f);
        b.Panel(new(-0.4f, 1.36f, 0.1f), 0.42f, 0.18f, Palette.CashLight.Glowing());
        // The slab above ends at 1.05 + 0.06 = 1.11, the height at which the bill lies.
        using (b.At(new(0.45f, 1.11f, 0.1f), 15))
            b.Append(PropModels.Bill);
    }

    public static void Desk(MeshBuilder b)
    {
        b.Block(new(0, 0.38f, 0), new(1.6f, 0.76f, 0.85f), Palette.WoodDark);
        b.Box(new(0, 0.8f, 0), new(1.85f, 0.12f, 1.1f), Palette.Wood);
        b.Box(new(0.25f, 1.2f, -0.15f), new(0.8f, 0.58f, 0.12f), Palette.Charcoal);
        b.Panel(new(0.25f, 1.2f, -0.08f), 0.66f, 0.44f, Palette.Sky.Glowing());
        b.Flat(new(0.25f, 0.87f, 0.28f), 0.6f, 0.22f, Palette.Silver);
        b.Flat(new(-0.55f, 0.87f, 0.1f), 0.38f, 0.5f, Palette.White);
    }

    public static void Sofa(MeshBuilder b, HallStyle style)
    {
        b.Box(new(0, 0.28f, 0), new(1.6f, 0.5f, 0.9f), style.Carpet.Mixed(Palette.White, 0.15f), 0.14f);
        b.Box(new(0, 0.6f, -0.38f), new(1.7f, 0.9f, 0.3f), style.Carpet, 0.14f);
        foreach (var side in MeshBuilder.Sides)
            b.Box(new(side * 0.8f, 0.38f, 0), new(0.28f, 0.72f, 0.95f), style.Carpet, 0.12f);
    }

    public static void Plant(MeshBuilder b, HallStyle style)
    {
        // Each pair is a radius and a height. The last one runs back to the middle at 0.55, below
        // the rim at 0.64, and so fills the pot.
        b.Lathe(default, style.Trim, 10, (0.35f, 0), (0.5f, 0.6f), (0.42f, 0.64f), (0, 0.55f));
        b.Blob(new(0, 1.1f, 0), 0.62f, Palette.LeafDark, Palette.LeafLight, 1, 8);
        b.Blob(new(0.1f, 1.65f, 0), 0.4f, Palette.LeafDark, Palette.LeafLight, 2, 6);
    }

    public static void Column(MeshBuilder b, HallStyle style)
    {
        b.Box(new(0, 0.15f, 0), new(1.15f, 0.3f, 1.15f), style.Trim);
        // The shaft starts at 0.3, the top of the base, and ends at 2.1, just inside the upper
        // slab, which begins at 2.09.
        b.Lathe(default, Palette.White, 12, (0.5f, 0.3f), (0.38f, 0.5f), (0.35f, 1.9f), (0.5f, 2.1f));
        b.Box(new(0, 2.2f, 0), new(1.05f, 0.22f, 1.05f), style.Trim);
        b.Ball(new(0, 2.55f, 0), 0.3f, Palette.LitGlass.Glowing(), 10);
    }

    public static void SlotMachine(MeshBuilder b, int pick)
    {
        // HallKit passes the cell's column, which is never negative, so machines side by side
        // differ in paint.
        b.Box(new(0, 0.85f, 0), new(1.35f, 1.7f, 1), Lively[pick % Lively.Length].Glossy(), 0.12f);
        b.Box(new(0, 0.6f, 0.55f), new(1.2f, 0.2f, 0.4f), Palette.Gold);
        b.Box(new(0, 1.8f, 0), new(0.9f, 0.3f, 0.5f), Palette.LitGlass.Glowing(), 0.12f);
        b.Panel(new(0, 1.2f, 0.51f), 1.08f, 0.56f, Palette.White.Glowing());
        b.Write("777", new(0, 1.2f, 0.53f), 0.32f, Palette.Red.Glowing());
        b.Rod(new(-0.7f, 0.8f, 0.1f), new(-0.82f, 1.45f, 0.25f), 0.05f, Palette.Silver);
        b.Ball(new(-0.82f, 1.5f, 0.25f), 0.13f, Palette.Red, 6);
    }

    public static void Roulette(MeshBuilder b)
    {
        b.Lathe(default, Palette.WoodDark, 16, (0.5f, 0), (0.4f, 0.6f), (1.2f, 0.7f), (1.2f, 0.88f), (1.05f, 0.9f));
        b.Disc(new(0, 0.86f, 0), 1.08f, Baize);
        b.Cylinder(new(0, 0.86f, 0), 0.62f, 0.1f, Palette.Gold);
        b.Ball(new(0, 1, 0), 0.12f, Palette.Gold.Glossy(), 6);
        // Twelve wedges turned by 30 degrees each close the circle. A wedge is 0.14 to either side
        // at 0.52 out, about 15 degrees each way, so neighbours meet without a gap.
        for (var i = 0; i < 12; i++)
        {
            using var turn = b.At(new(0, 0.97f, 0), i * 30);
            b.Face(i % 2 == 0 ? Palette.Red : Palette.Ink, default, new(-0.14f, 0, 0.52f), new(0.14f, 0, 0.52f));
            // Picks wedges 1, 4, 7 and 10 for a stack of chips. The stacks grow from 0.115 to 0.25
            // high and stand at 0.85 from the middle, on the cloth between the gold hub and the
            // rim.
            if (i % 3 == 1)
                b.Cylinder(
                    new(0, -0.1f, 0.85f),
                    0.12f,
                    0.1f + i * 0.015f,
                    i % 2 == 0 ? Palette.White : Palette.Player,
                    6
                );
        }
    }

    public static void CardTable(MeshBuilder b, HallStyle style)
    {
        b.Block(new(0, 0.35f, 0), new(1.4f, 0.7f, 0.8f), Palette.WoodDark);
        b.Box(new(0, 0.78f, 0), new(2.3f, 0.24f, 1.5f), style.Trim, 0.11f);
        b.Flat(new(0, 0.91f, 0), 1.95f, 1.15f, Baize);
        for (var seat = -1; seat <= 1; seat++)
        {
            // The frame is closed before the chips and stools are drawn, so the fan of 18 degrees
            // turns the cards alone.
            using (b.At(new(seat * 0.55f, 0.92f, 0.2f), seat * 18))
            {
                b.Disc(Vectors.Up * 0.01f, 0.09f, seat == 0 ? Palette.Ink : Palette.Red, 4);
                b.Flat(default, 0.3f, 0.42f, Palette.White);
            }
            // Stacks are 0.14, 0.2 and 0.26 high from left to right.
            b.Cylinder(new(seat * 0.3f, 0.9f, -0.32f), 0.12f, 0.2f + seat * 0.06f, Lively[seat + 1], 6);
            // The stools lie beyond the 1.4 deep footprint that HallKit blocks for the table.
            b.Cylinder(new(seat * 0.8f, 0, 1.05f), 0.27f, 0.5f, style.Carpet, 8);
        }
    }

    public static void CashMachine(MeshBuilder b, HallStyle style)
    {
        b.Box(new(0, 0.9f, 0), new(1.3f, 1.8f, 0.9f), Palette.Player.Glossy(), 0.12f);
        b.Panel(new(0, 1.3f, 0.46f), 0.9f, 0.6f, Palette.CashLight.Glowing());
        b.Write("$", new(0, 1.3f, 0.48f), 0.42f, Palette.Ink);
        b.Block(new(0, 0.8f, 0.55f), new(1, 0.12f, 0.35f), style.Trim);
    }

    public static void Trolley(MeshBuilder b)
    {
        b.Block(new(0, 0.3f, 0), new(1.6f, 0.12f, 1), Palette.Gold);
        b.Rod(new(0.8f, 1.1f, -0.45f), new(0.8f, 1.1f, 0.45f), 0.05f, Palette.Gold);
        // One loop serves different axes: side places the handle's posts along z, but the rollers,
        // bags and signs along x.
        foreach (var side in MeshBuilder.Sides)
        {
            b.Rod(new(0.8f, 0.3f, side * 0.45f), new(0.8f, 1.1f, side * 0.45f), 0.05f, Palette.Gold);
            b.Rod(new(side * 0.55f, 0.15f, -0.5f), new(side * 0.55f, 0.15f, 0.5f), 0.15f, Palette.Rubber);
            // The bag narrows to 0.1 at its neck, flares to 0.2, then dips back to the middle to
            // close the top.
            b.Lathe(
                new(side * 0.36f, 0.36f, 0),
                Palette.Trim,
                8,
                (0.3f, 0),
                (0.42f, 0.25f),
                (0.34f, 0.55f),
                (0.1f, 0.72f),
                (0.2f, 0.9f),
                (0, 0.85f)
            );
            b.Write("$", new(side * 0.36f, 0.66f, 0.43f), 0.3f, Palette.Cash);
        }
    }

    public static void Rug(MeshBuilder b, HallStyle style)
    {
        // The rug is wider than its cell and spreads over the neighbours. Its heights of 0.012 and
        // 0.018 keep it above their tiles and above the carpet's gold at 0.008.
        b.Ring(new(0, 0.018f, 0), 1.5f, 1.6f, Palette.Gold, 20);
        b.Disc(new(0, 0.012f, 0), 1.8f, style.Rug, 20);
    }

    /// <summary>What was dropped when the alarm went: papers in a bank, cards and chips in a casino.</summary>
    public static void Spill(MeshBuilder b, HallStyle style, Rng dice)
    {
        for (var i = 0; i < 3; i++)
        {
            // Starts above the rug's 0.018, and each sheet lies 0.008 over the one before. The
            // mark on a sheet takes half that step, so a later sheet still covers it where they
            // overlap.
            using var frame = b.At((dice.InsideUnitCircle * 0.7f).OnGround(0.02f + i * 0.008f), dice.Range(0, 180));
            if (style.Town.HasNeon)
                b.Disc(new(0.45f, 0, 0), 0.15f, Lively[i], 7);
            b.Disc(Vectors.Up * 0.004f, 0.1f, style.Town.HasNeon ? Palette.Red : Palette.Sky, 4);
            b.Flat(default, 0.32f, 0.44f, Palette.White);
        }
    }

    public static void GuardDoor(MeshBuilder b)
    {
        // HallKit sets the origin on the wall's face, so half of this block sinks into the wall.
        b.Block(new(0, 1.1f, 0), new(1.7f, 2.2f, 0.24f), Palette.Silver);
        b.Panel(new(0, 1, 0.13f), 1.36f, 2, Palette.Police);
        b.Prism(new(0, 1.3f, 0.14f), 0.02f, Palette.Gold.Glowing(), Outlines.Star(0.34f));
        b.Ball(new(0, 2.35f, 0.22f), 0.2f, Palette.Red.Glowing());
    }

    public static void DepositBoxes(MeshBuilder b)
    {
        for (var i = 0; i < 12; i++)
        {
            // Three columns by four rows: box 7 has column 7 % 3 - 1 = 0 and row 7 / 3 = 2, so it
            // hangs at height 1.65. The top row ends at 2.36, under the wall's 2.6.
            var at = new Vector3((i % 3 - 1) * 0.64f, 0.65f + i / 3 * 0.5f, 0.02f);
            b.Panel(at.WithZ(0.04f), 0.1f, 0.1f, Palette.Gold.Glowing());
            b.Panel(at, 0.56f, 0.42f, Palette.Silver);
        }
    }

    public static void WallOrnament(MeshBuilder b, HallStyle style, int pick)
    {
        // The pick is the cell's column, so lamps and pictures alternate along a wall.
        if (pick % 2 == 0)
        {
            b.Block(new(0, 1.2f, 0.04f), new(0.5f, 2.4f, 0.12f), style.Wall.Shaded(1.15f));
            b.Ball(new(0, 1.8f, 0.25f), 0.2f, Palette.LitGlass.Glowing());
            return;
        }
        b.Block(new(0, 1.45f, 0.04f), new(1.4f, 1.1f, 0.12f), Palette.Gold);
        b.Panel(new(0, 1.45f, 0.11f), 1.16f, 0.86f, Palette.Sky);
        b.Face(
            Lively[pick % Lively.Length],
            new(0.58f, 1.02f, 0.12f),
            new(0.1f, 1.7f, 0.12f),
            new(-0.58f, 1.02f, 0.12f)
        );
    }
}
