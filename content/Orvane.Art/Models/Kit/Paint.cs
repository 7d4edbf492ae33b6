/*
 * Fixes the named colours that models draw with, each written as 0xRRGGBB and turned into an Rgb
 * by the conversion from a number. Covers and Floors import the class statically, so a bare Violet
 * or Pine there comes from here. Colours that vary by chapter come from the model's Palette
 * instead, and lighter, darker or mixed tones are derived at the place of use with Light, Dark and
 * Mix. A changed value therefore recolours each use of its name and the shades worked out from it.
 */
namespace Orvane.Art;

/// <summary>The paint box shared by all models.</summary>
public static class Paint
{
    /// <summary>
    /// Snapshot draws its outlines with this colour too, so a change shows on the edges of pictures
    /// as well as on the models.
    /// </summary>
    public static readonly Rgb Ink = 0x5B3A32;
    public static readonly Rgb White = 0xFFFFFF;
    public static readonly Rgb Cream = 0xFFF6E3;
    public static readonly Rgb Sand = 0xF2D9A6;
    public static readonly Rgb Gold = 0xFFC93C;
    public static readonly Rgb Brass = 0xE0A030;
    public static readonly Rgb Steel = 0xD5DEE8;
    public static readonly Rgb Iron = 0x8E99AD;
    public static readonly Rgb Slate = 0x55506B;
    public static readonly Rgb Coal = 0x3A3547;
    public static readonly Rgb Glass = 0xC9EEFA;
    public static readonly Rgb Water = 0x7FD8F2;
    public static readonly Rgb Oak = 0xDDA46B;
    public static readonly Rgb Timber = 0xB97A4B;
    public static readonly Rgb Walnut = 0x85533A;
    public static readonly Rgb Clay = 0xDB7B52;
    public static readonly Rgb Stone = 0xDCD3D0;
    public static readonly Rgb Straw = 0xEBC46E;
    public static readonly Rgb Red = 0xEF5350;
    public static readonly Rgb Crimson = 0xC93448;
    public static readonly Rgb Coral = 0xFF8A70;
    public static readonly Rgb Orange = 0xFF9A35;
    public static readonly Rgb Yellow = 0xFFDD4D;
    public static readonly Rgb Lime = 0xB4E05A;
    public static readonly Rgb Green = 0x6CC46A;
    public static readonly Rgb Pine = 0x3F9F5C;
    public static readonly Rgb Mint = 0x8FE5CB;
    public static readonly Rgb Teal = 0x35B8B0;
    public static readonly Rgb Blue = 0x4DB6E8;
    public static readonly Rgb Navy = 0x3F4E8C;
    public static readonly Rgb Violet = 0xA78BFA;
    public static readonly Rgb Plum = 0x8A4FA8;
    public static readonly Rgb Pink = 0xFF8FB1;
    public static readonly Rgb Blush = 0xFFD0DE;
    public static readonly Rgb Love = 0xFF5C8A;
    public static readonly Rgb Bun = 0xF0B060;
    public static readonly Rgb Crust = 0xD98A3D;
    public static readonly Rgb Dough = 0xFBE3B0;
    public static readonly Rgb Meat = 0x8A4A30;
    public static readonly Rgb Sausage = 0xD0573C;
    public static readonly Rgb Cocoa = 0x6B3E2A;
    public static readonly Rgb Toffee = 0xC9802F;
    public static readonly Rgb Salmon = 0xFF9468;
    public static readonly Rgb Nori = 0x2F4A40;
}
