/*
 * Models a building's outer walls. Build calls Front and Flank inside a frame set on the wall, so
 * x runs along the wall, y up from the ground and z outwards. Both lay masonry and upper floors
 * first, then a ground floor chosen by Kind. One dice, seeded once in Build, is passed down
 * through the methods, so adding, dropping or reordering a draw changes the look of what is drawn
 * after it.
 */
namespace Tobble.Content;

internal sealed partial record Building
{
    /// <summary>How far a side awning stops short of the back corner.</summary>
    private const float SideAwningShort = 0.8f;

    /// <summary>About how far out from its wall an awning reaches.</summary>
    private const float AwningReach = 0.9f;

    private void Front(MeshBuilder b, Rng dice)
    {
        Masonry(b, Width, dice);
        UpperFloors(b, Width, dice);
        if (Kind == Tile.Warehouses)
            LoadingBay(b, dice);
        else if (Kind == Tile.Shops)
            Shopfront(b);
        else
            Porch(b, dice);
    }

    /// <summary>
    /// A side wall, seen from outside with the front on the far side of <paramref name="side"/>. A shop's awning on
    /// it runs back from the hem of the front one, so that it reads as the front awning turned round the corner and
    /// not as a sheet standing on its own beside the wall.
    /// </summary>
    private void Flank(MeshBuilder b, Rng dice, int side, bool hasAwning)
    {
        Masonry(b, Depth, dice);
        UpperFloors(b, Depth, dice);
        if (Kind == Tile.Shops)
        {
            Display(b, 0, Depth - 1.4f);
            // The sheet is centred 0.85 towards the front and is Depth + 0.1 long. On a depth of 6
            // it reaches 3.9 from the middle towards the front, 0.9 past the corner, and 2.2
            // towards the back, 0.8 short of it.
            if (hasAwning)
                using (b.At(Vectors.Right * -side * (SideAwningShort + AwningReach) / 2))
                    Awning(b, Depth - SideAwningShort + AwningReach);
        }
        else
        {
            WindowRow(b, Depth, 1.6f, dice);
        }
    }

    private void Masonry(MeshBuilder b, float width, Rng dice)
    {
        b.Block(new(0, 0.22f, 0), new(width + 0.08f, 0.44f, 0.14f), Wall.Shaded(0.72f));
        // Six wide and two storeys high gives a limit of 19.2, so 20 bricks. For a distant
        // building or a tower the loop ends at once and spends no dice.
        for (var i = 0; !IsDistant && Kind != Tile.Towers && i < width * Storeys * 1.6f; i++)
        {
            // Rows snap to steps of 0.24 so that scattered bricks lie in courses. Taking 0.7 off
            // the width keeps a brick's edge 0.13 inside the corner.
            var at = new Vector3(
                dice.Range(-0.5f, 0.5f) * (width - 0.7f),
                0.6f + dice.Range(0, (int)(Height * 4) - 3) * 0.24f,
                0.01f
            );
            b.Panel(at, 0.44f, 0.17f, Wall.Shaded(i % 2 == 0 ? 0.9f : 1.1f));
        }
    }

    private void UpperFloors(MeshBuilder b, float width, Rng dice)
    {
        for (var floor = 1; floor < Storeys; floor++)
        {
            // The ledge of floor 1 is at 1.3 + 2 - 0.3 = 3, and its windows centre on 4.1, clear
            // of the next ledge at 5.
            var sill = HeightOf(floor) - 0.3f;
            b.Block(
                new(0, sill, 0),
                new(width + 0.1f, 0.15f, 0.22f),
                Style.HasNeon && floor % 2 == 1 ? Neon : Style.Trim
            );
            if (Kind == Tile.Towers)
                GlassBand(b, width, sill + 1.05f, dice);
            else
                WindowRow(b, width, sill + 1.1f, dice);
        }
    }

    private Paint Pane(Rng dice) => dice.Chance(Style.LitWindows) ? Palette.LitGlass.Glowing() : Style.Glass;

    private void GlassBand(MeshBuilder b, float width, float height, Rng dice)
    {
        var count = (int)(width / 0.95f);
        // A width of 6 gives 6 panes at a pitch of 0.917. Under 0.95 the count is 0 and the loop
        // draws nothing.
        var pitch = (width - 0.5f) / count;
        for (var i = 0; i < count; i++)
            b.Panel(new((i - (count - 1) / 2f) * pitch, height, 0.02f), pitch - 0.14f, 1.35f, Pane(dice));
    }

    private void WindowRow(MeshBuilder b, float width, float height, Rng dice)
    {
        var count = (int)(width / 1.6f);
        for (var i = 0; i < count; i++)
            Window(b, new((i - (count - 1) / 2f) * (width - 0.4f) / count, height, 0), dice);
    }

    private void Window(MeshBuilder b, Vector3 at, Rng dice)
    {
        using var frame = b.At(at);
        // Picked once, so that the glint is mixed from the same glass as the pane.
        var pane = Pane(dice);
        // The pane lies 0.02 before the larger trim panel, which shows as a border of 0.11 all
        // round.
        b.Panel(new(0, 0, 0.05f), 0.8f, 1.04f, pane);
        b.Panel(new(0, 0, 0.03f), 1.02f, 1.26f, Style.Trim);
        // Leaving here also skips the flower draw, so a distant window spends fewer dice.
        if (IsDistant)
            return;
        Glint(b, new(0.14f, 0.22f, 0.06f), pane);
        b.Panel(new(0, 0, 0.07f), 0.07f, 1.04f, Style.Trim);
        b.Panel(new(0, -0.08f, 0.07f), 0.8f, 0.07f, Style.Trim);
        var hasFlowers = Kind != Tile.Warehouses && dice.Chance(0.3f);
        b.Block(new(0, -0.66f, 0.12f), new(1.16f, 0.14f, 0.3f), hasFlowers ? Palette.WoodDark : Style.Trim);
        for (var i = -1; hasFlowers && i <= 1; i++)
        {
            b.Ball(new(i * 0.34f, -0.54f, 0.18f), 0.2f, 0x45BF4A, 5);
            b.Disc(new(i * 0.34f, -0.35f, 0.22f), 0.1f, i == 0 ? Palette.MarkingYellow : Palette.Pink, 5);
        }
    }

    private static void Glint(MeshBuilder b, Vector3 at, Paint pane)
    {
        using (b.At(at, roll: 35))
            b.Panel(default, 0.13f, 0.5f, pane.Mixed(Palette.White, 0.6f).Glowing());
    }

    private void Door(MeshBuilder b, float x)
    {
        b.Block(new(x, 1, 0), new(1.2f, 2, 0.2f), Style.Trim);
        b.Panel(new(x, 0.98f, 0.11f), 0.92f, 1.76f, Accent.Shaded(0.8f));
        b.Panel(new(x, 1.38f, 0.12f), 0.56f, 0.6f, Style.Glass);
        b.Panel(new(x - 0.3f, 0.85f, 0.12f), 0.12f, 0.14f, Palette.Gold.Glowing());
        b.Block(new(x, 0.05f, 0.3f), new(1.4f, 0.1f, 0.55f), Style.Trim);
    }

    private void Porch(MeshBuilder b, Rng dice)
    {
        Door(b, 0);
        b.Block(new(0, 2.2f, 0.35f), new(1.7f, 0.14f, 0.7f), Style.HasNeon ? Neon : Accent);
        // At 4.5 a window centres on 1.475 and its frame starts at 0.965, just past the canopy's
        // end at 0.85. Anything narrower would crowd the door.
        if (Width < 4.5f)
            return;
        foreach (var side in MeshBuilder.Sides)
            Window(b, new(side * (Width / 4 + 0.35f), 1.5f, 0), dice);
    }

    private void LoadingBay(MeshBuilder b, Rng dice)
    {
        // A front under 4.4 still gets one bay; one of 10 gets two, centred on -2.5 and 2.5.
        var count = Math.Max(1, (int)(Width / 4.4f));
        for (var i = 0; i < count; i++)
        {
            using var frame = b.At(new((i - (count - 1) / 2f) * Width / count, 0, 0));
            b.Block(new(0, 1.25f, 0), new(2.9f, 2.5f, 0.2f), Style.Trim);
            for (var slat = 0; slat < 7; slat++)
                b.Panel(new(0, 0.2f + slat * 0.32f, 0.11f), 2.5f, 0.32f, Accent.Shaded(slat % 2 == 0 ? 1 : 0.88f));
            b.Write($"{dice.Range(1, 10)}", new(0, 1.3f, 0.13f), 0.9f, Palette.White);
            b.Block(new(0, 2.75f, 0.25f), new(0.6f, 0.14f, 0.5f), Style.Iron);
            b.Panel(new(0, 2.62f, 0.4f), 0.4f, 0.14f, Palette.LitGlass.Glowing());
        }
    }
}
