namespace Tobble.Content;

/// <summary>What the tiles of a map have in common.</summary>
internal static class Tiles
{
    extension(Tile tile)
    {
        public bool IsBuilding => tile is Tile.Shops or Tile.Houses or Tile.Warehouses or Tile.Towers;

        public bool IsLand => tile.Floor is not (Tile.Water or Tile.Nothing);

        /// <summary>Whether at least a part of the cell can be walked on.</summary>
        public bool IsOpen =>
            tile.IsLand
            && !tile.IsBuilding
            && tile is not (Tile.Flowers or Tile.Containers or Tile.BigWheel or Tile.Wagon or Tile.Silo or Tile.Pool);

        /// <summary>The ground that the tile lies on.</summary>
        public Tile Floor =>
            tile switch
            {
                Tile.Start => Tile.Pavement,
                Tile.Boat => Tile.Water,
                Tile.Parasol => Tile.Sand,
                Tile.Lighthouse => Tile.Boardwalk,
                Tile.Rails or Tile.Wagon => Tile.Rails,
                Tile.Tree or Tile.Flowers or Tile.Houses or Tile.Median => Tile.Lawn,
                Tile.Road or Tile.Pavement or Tile.Lawn or Tile.Boardwalk or Tile.Sand or Tile.Water or Tile.Nothing =>
                    tile,
                Tile.Parking or Tile.Hideout or Tile.Containers or Tile.Crane or Tile.Silo or Tile.Warehouses =>
                    Tile.Parking,
                _ => Tile.Plaza,
            };
    }
}
