/*
 * Lists colours as 0xRRGGBB integers, which convert to Paint where a look or a shape asks for one.
 * As constants they are compiled into the code that uses them, so a changed value needs those
 * assemblies rebuilt.
 */
namespace Tobble.Content;

/// <summary>The colours that characters and their weapons share.</summary>
public static class Dyes
{
    public const int Fair = 0xFFCB9E;
    public const int Tan = 0xE0A070;
    public const int Dark = 0xB87A50;

    /// <summary>
    /// Also tints the brows, more strongly the paler the hair is.
    /// </summary>
    public const int Brown = 0x5A3426;
    public const int Raven = 0x2B2740;
    public const int Blond = 0xFFD45C;
    public const int Ginger = 0xF0762B;
    public const int Silver = 0xDDE3F2;

    public const int Ink = 0x262A4A;
    public const int Charcoal = 0x3B3F63;
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF6E2;
    public const int Denim = 0x3D63B8;
    public const int Leather = 0x8A5230;
    public const int Gold = 0xFFC526;
    public const int Player = 0x2F8BFF;
    public const int Crew = 0x4DB0FF;
    public const int Red = 0xF5384E;
    public const int Purple = 0xA04DF2;
    public const int Orange = 0xFF8A1F;
    public const int Green = 0x2FC24E;
    public const int Teal = 0x35C4B5;
    public const int Pink = 0xFF7EB6;
    public const int Police = 0x2B3566;
}
