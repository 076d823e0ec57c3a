/*
 * Holds the colours that the fence, hideout, offer and scrapyard models draw with, so changing a
 * value recolours the parts that name it. Those classes import the fields through using static and
 * write them bare. Variants such as Glossy, Glowing or Shaded are made where a paint is used, not
 * stored here.
 */
namespace Tobble.Content;

/// <summary>The paints that the whole game shares. Each converts to a <see cref="Color"/>.</summary>
public static class Palette
{
    /// <summary>
    /// The integer converts implicitly to Paint, with its digits in red, green, blue order.
    /// </summary>
    public static readonly Paint Ink = 0x1B1F45;
    public static readonly Paint Charcoal = 0x33304A;
    public static readonly Paint Slate = 0x4B5273;
    public static readonly Paint Steel = 0x9AA6C4;
    public static readonly Paint Silver = 0xC9D3E8;
    public static readonly Paint Chrome = 0xE6EEFA;
    public static readonly Paint White = 0xFFFFFF;
    public static readonly Paint Trim = 0xFFF6E2;
    public static readonly Paint Glass = 0x4DB5F5;
    public static readonly Paint LitGlass = 0xFFE08A;

    public static readonly Paint Road = 0x6A74A6;
    public static readonly Paint Marking = 0xFAFAFF;
    public static readonly Paint MarkingYellow = 0xFFD23F;
    public static readonly Paint Tile = 0xF6DFBE;
    public static readonly Paint TileDark = 0xEFD2AC;
    public static readonly Paint Kerb = 0xFFFDF5;
    public static readonly Paint Grass = 0x7DD64A;
    public static readonly Paint LeafDark = 0x1E9E55;
    public static readonly Paint LeafLight = 0x9BE53F;
    public static readonly Paint Water = 0x35B6F0;

    public static readonly Paint Coral = 0xFF7A59;
    public static readonly Paint Butter = 0xFFC94D;
    public static readonly Paint Teal = 0x35C4B5;
    public static readonly Paint Lilac = 0xB583F2;
    public static readonly Paint Pink = 0xFF8FB1;
    public static readonly Paint Orange = 0xFF9F2E;
    public static readonly Paint Red = 0xF03E4D;
    public static readonly Paint Sky = 0x7FD8FF;
    public static readonly Paint Brick = 0xD9604C;
    public static readonly Paint Iron = 0x22687A;

    public static readonly Paint Wood = 0xD98A3F;
    public static readonly Paint WoodLight = 0xF5B964;
    public static readonly Paint WoodDark = 0x9A5B3A;
    public static readonly Paint Rubber = 0x2B2B42;

    /// <summary>
    /// Also serves as plain blue on the beach ball, a medal ribbon and a pool ball, so those change
    /// with it.
    /// </summary>
    public static readonly Paint Player = 0x2F8BFF;
    public static readonly Paint Crew = 0x4DB0FF;
    public static readonly Paint Rival = 0xF5384E;
    public static readonly Paint Police = 0x2B3566;
    /// <summary>
    /// CaseMedals repeats this value as a literal for its discs, so a new gold here does not reach
    /// them.
    /// </summary>
    public static readonly Paint Gold = 0xFFC526;
    public static readonly Paint Cash = 0x2FC24E;
    public static readonly Paint CashLight = 0x8CF57A;
}
