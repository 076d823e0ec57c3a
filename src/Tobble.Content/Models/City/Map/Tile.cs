namespace Tobble.Content;

/// <summary>The legend of a city's map: what each character stands for.</summary>
internal enum Tile
{
    Nothing = ' ',
    Road = '=',
    Pavement = '.',
    Plaza = ',',
    Lawn = '\'',
    Boardwalk = '_',
    Sand = ':',
    Water = '~',
    Rails = '#',

    /// <summary>The planted strip between the two halves of a boulevard.</summary>
    Median = 'm',

    Shops = 's',
    Houses = 'h',
    Warehouses = 'w',
    Towers = 'o',

    /// <summary>The pavement where the player starts in a turf.</summary>
    Start = '@',
    Hideout = 'H',

    /// <summary>Three cells by three, for a service point.</summary>
    Lot = 'L',

    /// <summary>An open court for a street fight.</summary>
    Corner = 'C',

    /// <summary>Two cells by one.</summary>
    Parking = 'P',
    Entrance = 'E',
    Exit = 'X',

    Tree = 'T',
    Planter = 't',
    Flowers = '*',
    Fountain = 'F',
    Stall = 'K',
    Cafe = 'U',
    Statue = 'S',
    Containers = 'B',
    Crane = 'Y',
    Lighthouse = 'I',
    BigWheel = 'W',
    Parasol = 'u',
    Boat = 'b',
    Wagon = 'R',
    Cargo = 'G',
    Silo = 'O',
    Carousel = 'A',
    Pool = 'Q',
    NeonSign = 'N',
}
