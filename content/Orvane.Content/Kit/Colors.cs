namespace Orvane.Content;

/// <summary>The interface's palette.</summary>
public static class Colors
{
    public static readonly Color Ink = Color.Hex("5B3A32");
    public static readonly Color Soft = Color.Hex("9A6643");
    public static readonly Color Panel = Color.Hex("FFF6E3");
    public static readonly Color Inset = Color.Hex("FBE6BF");
    public static readonly Color Border = Color.Hex("B26D1B");
    public static readonly Color Track = Color.Hex("D9BC8C");
    public static readonly Color Good = Color.Hex("3F9447");
    public static readonly Color Bad = Color.Hex("D9483B");
    public static readonly Color Coin = Color.Hex("FFC93C");
    public static readonly Color Diamond = Color.Hex("6FDBFF");
    public static readonly Color Power = Color.Hex("FFE14D");
    public static readonly Color Love = Color.Hex("FF5C8A");

    /// <summary>Outlines a grey button's caption: a price out of reach must still be easy to read.</summary>
    public static readonly Color GreyInk = Color.Hex("70685B");

    /// <summary>Behind white text that lies over the scene.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.8f);

    /// <summary>Over the scene, behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex("24141F").WithAlpha(0.7f);
}
