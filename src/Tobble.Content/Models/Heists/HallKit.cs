/*
 * Turns a hall's map into meshes, colliders, light and shade in the scenery it is given. Build
 * first blocks the walls as merged rectangles, then goes through the cells that are floor or touch
 * it: a wall cell gets a wall, any other a floor, perhaps a piece of furniture, and decoration.
 * Walls look at their neighbours to choose height, paint and what hangs on them. Wall cells
 * farther from the floor are blocked but not drawn, and GroundsKit paves over them.
 */
namespace Tobble.Content;

/// <summary>Builds a hall from its map, like a doll's house: tall at the back and cut down at the front.</summary>
internal sealed class HallKit(HallMap map, HallStyle style, Scenery scenery)
{
    private const float Size = HallMap.CellSize;
    private const float WallHeight = 2.6f;

    private Paint Cut => style.Wall.Shaded(0.72f);

    public void Build()
    {
        scenery.Support(map.Area);
        foreach (var wall in map.Find(HallTile.Wall))
        {
            scenery.Block(wall.Center.OnGround(), wall.Size, 5);
        }
        foreach (var cell in map.Cells.Where(cell => map.IsNearFloor(cell, 1)))
        {
            var at = map.CenterOf(cell);
            if (map[cell] == HallTile.Wall)
            {
                scenery.Add(at, b => Wall(b, cell));
                scenery.Occlude(at, new(Size));
                continue;
            }
            scenery.AddFloor(at, b => Floor(b, cell));
            Furnish(cell, at);
            Decorate(cell, at);
        }
    }

    /// <summary>
    /// Start, drill and exit lie within the carpet's run. Without them here, the gold edge would be
    /// drawn across it.
    /// </summary>
    private static bool IsCarpet(HallTile tile) =>
        tile is HallTile.Carpet or HallTile.Start or HallTile.Drill or HallTile.Exit;

    private static bool IsVault(HallTile tile) => tile is HallTile.Vault or HallTile.VaultDoor or HallTile.Gold;

    /// <summary>
    /// Adds the piece for this tile, if it has one, with a collider and shade from the footprint
    /// beside it. Footprints are set by hand and don't follow the shapes.
    /// </summary>
    private void Furnish(Cell cell, Vector3 at)
    {
        (Action<MeshBuilder> Shape, Vector2 Footprint)? piece = map[cell] switch
        {
            HallTile.Gold => (HallFurniture.GoldStack, new(1.6f)),
            HallTile.Counter => (b => HallFurniture.Counter(b, style), new(Size, 1.1f)),
            HallTile.Desk => (HallFurniture.Desk, new(1.8f, 1.1f)),
            HallTile.Sofa => (b => HallFurniture.Sofa(b, style), new(1.8f, 1)),
            HallTile.Plant => (b => HallFurniture.Plant(b, style), new(0.9f)),
            HallTile.Column => (b => HallFurniture.Column(b, style), new(1)),
            HallTile.SlotMachine => (b => HallFurniture.SlotMachine(b, cell.X), new(Size, 1.1f)),
            HallTile.Roulette => (HallFurniture.Roulette, new(1.9f)),
            HallTile.CardTable => (b => HallFurniture.CardTable(b, style), new(2, 1.4f)),
            HallTile.CashMachine => (b => HallFurniture.CashMachine(b, style), new(1.3f, 0.9f)),
            HallTile.Trolley => (HallFurniture.Trolley, new(1.5f, 1)),
            _ => null,
        };
        // Matches null too, so plain floor ends here and both names are set afterwards.
        if (piece is not var (shape, footprint))
            return;
        scenery.Add(at, shape);
        scenery.Block(at, footprint, 2);
        if (map[cell] is HallTile.Column or HallTile.Gold or HallTile.SlotMachine)
            scenery.LightUp(at, 2.6f);
        scenery.Occlude(at, footprint * 0.8f);
    }

    private void Decorate(Cell cell, Vector3 at)
    {
        // These dice decide whether there is a spill and how it is turned. The spill gets its own
        // inside the lambda, so its layout doesn't depend on the draws made here.
        var dice = cell.Dice();
        if (map[cell] is HallTile.Roulette or HallTile.CardTable or HallTile.Desk or HallTile.Column)
            scenery.AddFloor(at, b => HallFurniture.Rug(b, style));
        else if (map[cell] == HallTile.Floor && dice.Chance(0.22f))
            scenery.AddFloor(at, b => HallFurniture.Spill(b, style, cell.Dice(1)), dice.Range(0, 360));

        // A rope stands on a floor cell, 0.7 towards the carpet beside it, in every third row. Z
        // is minus the row, so row 9 of the bank gives -9 % 3 = 0 and gets ropes, where Start,
        // Drill and Exit cells beside the floor would not.
        foreach (var side in (Cell[])[Cell.East, Cell.West])
            if (map[cell] == HallTile.Floor && map[cell + side] == HallTile.Carpet && cell.Z % 3 == 0)
                scenery.Add(at + side.Center.Normalized() * 0.7f, b => b.VelvetRope(2.2f, style.Carpet), 90);
    }

    private void Floor(MeshBuilder b, Cell cell)
    {
        if (IsCarpet(map[cell]))
        {
            foreach (var side in Cell.Directions.Where(side => !IsCarpet(map[cell + side])))
                using (b.At(default, side.Yaw))
                    b.Flat(new(0, 0.008f, 0.84f), Size, 0.14f, Palette.Gold);
            using (b.At(default, 45))
                b.Flat(new(0, 0.008f, 0), 0.5f, 0.5f, style.Carpet.Mixed(Palette.Gold, 0.35f));
            b.Flat(default, Size, Size, style.Carpet);
            return;
        }
        var (light, dark) = IsVault(map[cell])
            ? (Palette.Silver, Palette.Silver.Shaded(0.93f))
            : (style.FloorLight, style.FloorDark);
        // Each cell is a full checker of four 1 m tiles, so the pattern runs on across cells.
        foreach (var x in MeshBuilder.Sides)
        foreach (var z in MeshBuilder.Sides)
            b.Flat(new(x * Size / 4, 0, z * Size / 4), Size / 2, Size / 2, x == z ? light : dark);
    }

    private void Wall(MeshBuilder b, Cell cell)
    {
        var (north, south) = (map[cell + Cell.North], map[cell + Cell.South]);
        // A wall is cut to 0.8 when it has wall to the south and either open floor to the north,
        // which it would hide, or a place more than one cell south of the start. In the bank the
        // side walls stay tall down to row 15, at z -2, and drop from row 16, at z -4.
        var isFront = south == HallTile.Wall && (north != HallTile.Wall || map.CenterOf(cell).Z < -Size);
        var height = isFront ? 0.8f : WallHeight;
        b.Flat(new(0, height + 0.01f, 0), Size, Size, Cut);
        b.Block(
            new(0, height / 2, 0),
            new(Size, height, Size),
            IsVault(south) ? Palette.Steel
                : south == HallTile.Wall ? style.Wall.Mixed(Cut, 0.6f)
                : style.Wall
        );
        foreach (var side in Cell.Directions.Where(side => map[cell + side] != HallTile.Wall))
        {
            // A wall's mesh has its front, +z, to the south, as the face below shows, so the yaw
            // of a side needs half a turn.
            using var frame = b.At(default, side.Yaw + 180);
            b.Block(new(0, height, 0.92f), new(Size, 0.2f, 0.4f), style.Trim);
            b.Block(new(0, 0.16f, 1), new(Size, 0.32f, 0.14f), style.Trim);
        }

        // Pieces hang only where the south is open, and such a wall always has its full 2.6. The
        // door comes from the tile south of it, so a GuardDoor tile needs a wall to its north to
        // show one.
        using var face = b.At(new(0, 0, Size / 2));
        if (south == HallTile.GuardDoor)
            HallFurniture.GuardDoor(b);
        else if (IsVault(south))
            HallFurniture.DepositBoxes(b);
        else if (south != HallTile.Wall)
            HallFurniture.WallOrnament(b, style, cell.X);
    }
}
