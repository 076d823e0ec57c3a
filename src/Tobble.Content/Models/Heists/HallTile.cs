namespace Tobble.Content;

/// <summary>The legend of a hall's map.</summary>
internal enum HallTile
{
    Wall = '#',
    Floor = '.',
    Carpet = ':',
    Start = '@',
    Exit = 'X',
    Vault = 'V',
    VaultDoor = 'D',
    Drill = '+',

    /// <summary>The floor south of a door in the wall.</summary>
    GuardDoor = 'G',
    Gold = '$',
    Counter = 'c',
    Desk = 'd',
    Sofa = 's',
    Plant = 'p',
    Column = 'o',
    SlotMachine = 'm',
    Roulette = 'r',
    CardTable = 'b',
    CashMachine = 'a',
    Trolley = 't',
}
