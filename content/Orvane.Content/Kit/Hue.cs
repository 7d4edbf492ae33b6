namespace Orvane.Content;

/// <summary>The colours that buttons, ribbons and bars come in.</summary>
public enum Hue
{
    Green,
    Red,
    Blue,
    Grey,
    Sun,
    Violet,
    Pink,
    Cream,
}

/// <summary>The two shades of each hue, as the frames' pictures use them.</summary>
public static class HueShades
{
    private static readonly string[] Faces =
    [
        "6CC46A",
        "EF6155",
        "4DB6E8",
        "C9C1B4",
        "F7B733",
        "A78BFA",
        "FF8FB1",
        "FFF6E3",
    ];
    private static readonly string[] Lips =
    [
        "3F9447",
        "B8402F",
        "2B8BC4",
        "978F80",
        "C47F17",
        "7559D1",
        "D4557F",
        "D9B27A",
    ];

    public static Color Face(this Hue hue) => Color.Hex(Faces[(int)hue]);

    public static Color Lip(this Hue hue) => Color.Hex(Lips[(int)hue]);
}
