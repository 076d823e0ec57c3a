namespace Tobble.Content;

/// <summary>Dresses the ground that the game builds on: the hideouts, and the lots that are taken.</summary>
internal sealed class YardKit(CityMap map, CityStyle style, Scenery scenery)
{
    public void Dress(IReadOnlyList<Vector3> takenLots)
    {
        foreach (var yard in map.PlotsOf(Tile.Hideout))
            DressHideout(yard, style.Hideouts[map.TurfAt(yard.First)]);
        foreach (var (i, site) in takenLots.Index())
            DressLot(site, i);
    }

    private void DressHideout(Plot yard, YardLook look)
    {
        var (back, dice) = (new Vector3(yard.Center.X, 0, yard.Area.YMax), yard.First.Dice(1));
        scenery.AddFloor(yard.Center, b => look.Design(b, look));
        scenery.AddFloor(yard.Center, b => Yards.Border(b, style, yard.Size, look.Ground));
        // All of it on the yard's own ground, or it would stand in whatever is built behind. The poles of the
        // lights are set in it.
        var wall = back + Vectors.Back * Yards.WallDepth / 2;
        scenery.Add(wall, b => Yards.Festoon(b, style, yard.Size.X - 0.8f));
        scenery.Add(wall, b => Yards.BackWall(b, style, yard.Size.X, yard.First.Dice(1)));
        scenery.Block(wall, new(yard.Size.X, Yards.WallDepth), 2.5f);
        foreach (var side in MeshBuilder.Sides)
        {
            var (flank, seed) = (yard.Center + Vectors.Right * side * (yard.Size.X / 2 - 0.9f), dice.Range(0, 1000));
            if (look.Design == YardFloors.Basketball)
                scenery.Stand(flank, new(0.9f), b => Yards.Hoop(b, style), side * -115);
            else
                scenery.Stand(flank, new(0.8f), b => Yards.Floodlight(b, style), side * -150);
            // Nearer the camera than the post, so that it never shows through the board, and clear of the gangs'
            // furniture, which takes the sides behind the posts.
            var aside = flank + Vectors.Back * 2.6f;
            if (side < 0)
                scenery.Stand(
                    aside,
                    new(1.5f),
                    b => Yards.Dumpster(b, style.Accents[seed % style.Accents.Length]),
                    160
                );
            else
                scenery.Stand(aside, new(1.5f), b => Furniture.Crates(b, style));
        }
        if (style.HasNeon)
            scenery.LightUp(yard.Center, 8);
    }

    /// <summary>Nothing here is solid, since cars turn on some lots.</summary>
    private void DressLot(Vector3 site, int seed)
    {
        scenery.AddFloor(
            site + Vectors.Back * 1.9f,
            b => Courts.Forecourt(b, style, style.Accents[seed % style.Accents.Length])
        );
        scenery.Add(site + Vectors.Forward * 5.3f, b => Greenery.Shrubbery(b, style, new(10.2f, 1.2f), seed));
        // The side beds keep to the lot's edges, clear of a crane's foot or a skip set near them.
        foreach (var side in MeshBuilder.Sides)
        {
            scenery.Add(
                site + new Vector3(side * 4.8f, 0, 2.6f),
                b => Greenery.Shrubbery(b, style, new(4.2f, 0.75f), seed + side),
                90
            );
            scenery.Add(site + new Vector3(side * 4.6f, 0, -3.7f), b => Furniture.FlowerPot(b, style));
        }
    }
}
