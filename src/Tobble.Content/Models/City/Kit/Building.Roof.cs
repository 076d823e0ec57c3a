/*
 * Puts the roof on a building, with heights counted from the frame the caller has open. Roof picks
 * a sawtooth, gabled or flat shape by the kind of building, and HasHeadroom allows a steeper gable
 * or taller things on top. Paints, tiles and clutter are drawn from one dice in sequence, so a
 * draw added or moved changes those after it.
 */
namespace Tobble.Content;

internal sealed partial record Building
{
    private void Roof(MeshBuilder b, Rng dice)
    {
        if (Kind == Tile.Warehouses)
            SawtoothRoof(b, dice.Pick(Style.TiledRoofs));
        else if (Kind == Tile.Houses && dice.Chance(0.7f))
            GabledRoof(b, dice.Pick(Style.TiledRoofs), dice);
        else
            FlatRoof(b, dice.Pick(Style.FlatRoofs), dice);
    }

    /// <summary>The gable faces the street, so that the camera sees both slopes, one in sun and one in shade.</summary>
    private void GabledRoof(MeshBuilder b, Paint tiles, Rng dice)
    {
        // A width of 6 gives a rise of 1.8 with headroom and 1.2 without.
        var (half, rise) = (Width / 2, Width * (HasHeadroom ? 0.3f : 0.2f));
        b.Prism(default, Depth, Wall, (-half, 0), (half, 0), (0, rise));
        using (b.At(new(0, rise * 0.35f, Depth / 2 + 0.02f), pitch: 90))
        {
            // The frame is pitched forward, so up now points to the street: the pane lies 0.02 in
            // front of a wider trim disc, whose edge shows as the window frame.
            b.Disc(Vectors.Up * 0.02f, rise * 0.15f, Pane(dice), 8);
            b.Disc(default, rise * 0.22f, Style.Trim, 8);
        }
        // The length along the slope plus 0.2 of overhang: half 3 and rise 1.8 give 3.5 + 0.2 =
        // 3.7.
        var slope = new Vector2(half, rise).Length() + 0.2f;
        foreach (var side in MeshBuilder.Sides)
        {
            // Mirroring lets one set of coordinates serve both slopes. Within the frame below, x
            // runs from the ridge down to the eaves.
            using var mirror = b.Scaled(side, 1, 1);
            using var frame = b.At(new(0, rise + 0.08f, 0), roll: -MathF.Atan2(rise, half) * Maths.RadToDeg);
            TileSlope(b, slope, tiles, dice);
            b.Block(new(slope / 2, -0.04f, Depth / 2 + 0.25f), new(slope, 0.26f, 0.18f), Style.Trim);
        }
        b.Block(new(0, rise + 0.14f, 0), new(0.34f, 0.2f, Depth + 0.6f), tiles.Shaded(0.82f));
        // Halfway out, the slope is at half the rise. The block is 1.2 tall and centred 0.4 above
        // that, so its base sinks 0.2; at the steeper pitch the downhill edge drops 0.195, so no
        // gap shows under it.
        var chimney = new Vector3(
            half * 0.5f * (dice.Chance(0.5f) ? 1 : -1),
            rise * 0.5f + 0.4f,
            dice.Range(-0.1f, 0.25f) * Depth
        );
        b.Block(chimney, new(0.65f, 1.2f, 0.65f), Palette.Brick);
        b.Block(chimney + Vectors.Up * 0.65f, new(0.85f, 0.16f, 0.85f), Style.Trim);
        b.Flat(chimney + Vectors.Up * 0.74f, 0.45f, 0.45f, Palette.Charcoal);
    }

    private void TileSlope(MeshBuilder b, float slope, Paint tiles, Rng dice)
    {
        // Rounds down to whole courses and stretches them to fill: a slope of 3.7 gives 6 courses
        // of about 0.62.
        var (courses, length) = ((int)(slope / 0.6f), Depth + 0.4f);
        var step = slope / courses;
        for (var i = 0; i < courses; i++)
        {
            var middle = (i + 0.5f) * step;
            // Three odd tiles a course, each lifted 0.004 above the last so that overlapping ones
            // do not share a plane. Distant buildings go without them.
            for (var odd = 0; !IsDistant && odd < 3; odd++)
                b.Flat(
                    new(middle - 0.04f, 0.02f + odd * 0.004f, dice.Range(-0.43f, 0.43f) * length),
                    step - 0.08f,
                    0.6f,
                    tiles.Shaded(odd == 0 ? 0.92f : 1.1f)
                );
            b.Flat(new(middle - 0.04f, 0, 0), step - 0.08f, length, tiles.Shaded(i % 2 == 0 ? 1 : 0.96f));
            // Fills exactly the 0.08 that the course above leaves free at its lower edge, as the
            // shadow under the tiles.
            b.Flat(new(middle + step / 2 - 0.04f, 0, 0), 0.08f, length, tiles.Shaded(0.78f));
        }
    }

    private void SawtoothRoof(MeshBuilder b, Paint sheet)
    {
        // A depth of 7 gives 2 teeth of 3.5; a shallow building still gets one.
        var teeth = Math.Max(1, (int)(Depth / 2.6f));
        var pitch = Depth / teeth;
        for (var i = 0; i < teeth; i++)
        {
            using var frame = b.At(new(0, 0, (i - (teeth - 1) / 2f) * pitch));
            // Turned so that the prism runs along the width, with its upright face, 0.7 high,
            // toward the front, where the panes go.
            using (b.At(default, -90))
                b.Prism(default, Width, Wall, (-pitch / 2, 0), (pitch / 2, 0), (pitch / 2, 0.7f));
            for (var x = 0.8f - Width / 2; x < Width / 2 - 0.5f; x += 1.15f)
                b.Panel(new(x, 0.33f, pitch / 2 + 0.02f), 0.95f, 0.42f, Style.Glass.Mixed(Palette.White, 0.25f));
            // Tilts the sheet to the tooth's own slope. Its middle is at 0.39, which is half of
            // 0.7 plus 0.04 to clear the prism below.
            using var slope = b.At(new(0, 0.39f, 0), pitch: -MathF.Atan2(0.7f, pitch) * Maths.RadToDeg);
            var ribs = (int)(Width / 0.5f);
            for (var rib = 0; rib < ribs; rib++)
                b.Flat(
                    new((rib - (ribs - 1) / 2f) * (Width + 0.2f) / ribs, 0, 0),
                    (Width + 0.2f) / ribs,
                    pitch,
                    sheet.Shaded(rib % 2 == 0 ? 1.08f : 0.98f)
                );
            b.Block(new(0, 0, pitch / 2), new(Width + 0.24f, 0.14f, 0.2f), Style.Trim);
        }
        if (HasHeadroom)
            using (b.At(new(Width / 2 - 1.3f, 0.2f, 0)))
                RoofClutter.Smokestack(b);
    }

    private void FlatRoof(MeshBuilder b, Paint felt, Rng dice)
    {
        // The seams lie at 0.04, above the felt at 0.02, or the felt would cover them.
        for (var x = 0.9f - Width / 2; x < Width / 2 - 0.3f; x += 0.8f)
            b.Flat(new(x, 0.04f, 0), 0.05f, Depth - 0.3f, felt.Shaded(0.9f));
        b.Flat(new(0, 0.02f, 0), Width, Depth, felt);
        var parapet =
            Style.HasNeon && Kind == Tile.Towers
                ? Neon
                : Wall.Mixed(Style.Trim, Style.Architecture == Architecture.Seaside ? 0.5f : 0.25f);
        foreach (var side in MeshBuilder.Sides)
        {
            b.Block(new(0, 0.1f, side * (Depth / 2 - 0.08f)), new(Width + 0.2f, 0.42f, 0.36f), parapet);
            // Half a metre shorter than the depth, so the ends just reach the front and back
            // parapets and do not lie on top of them at the corners.
            b.Block(new(side * (Width / 2 - 0.08f), 0.1f, 0), new(0.36f, 0.42f, Depth - 0.5f), parapet);
        }

        // Swaps the two sides, so left and right here are only names for opposite ends.
        var flip = dice.Chance(0.5f) ? 1 : -1;
        var (left, right) = (
            new Vector3(flip * (1.5f - Width / 2), 0, 0),
            new Vector3(flip * (Width / 2 - 1.2f), 0, 0)
        );
        using (b.At(right.WithZ(1.2f - Depth / 2)))
            RoofClutter.AirConditioner(b);
        // A small roof has room for the air conditioner alone.
        if (Width < 4.5f || Depth < 4.5f)
            return;
        using (b.At(left.WithZ(1.6f - Depth / 2)))
            RoofClutter.Any(b, Style, Seed, mayBeTall: HasHeadroom && !IsDistant);
        // Drawn in to 60% of the way out from the middle: at a width of 6, x goes from 1.8 to
        // 1.08.
        using var frame = b.At(right.WithZ(Depth / 2 - 2.7f) * new Vector3(0.6f, 1, 1));
        if (Kind == Tile.Shops && Trade.Emblem is { } emblem)
            emblem(b);
        else
            RoofClutter.Vent(b);
    }
}
