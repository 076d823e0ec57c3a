/*
 * Gives each accessory its own bit, so that a look can combine them: Beard | Bandolier is 32 +
 * 8192 = 8224. A new one takes the next free bit, 1 << 18.
 */
namespace Tobble.Content;

/// <summary>The small things that tell one character from another.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Shades = 1 << 0,
    Glasses = 1 << 1,
    Eyepatch = 1 << 2,
    Lashes = 1 << 3,
    Moustache = 1 << 4,
    Beard = 1 << 5,
    Scarf = 1 << 6,
    BurglarMask = 1 << 7,
    Goggles = 1 << 8,
    Earrings = 1 << 9,
    Chain = 1 << 10,
    FurCollar = 1 << 11,
    ShoulderPads = 1 << 12,
    Bandolier = 1 << 13,
    Cape = 1 << 14,
    RocketPack = 1 << 15,
    BowTie = 1 << 16,
    Gloves = 1 << 17,
}
