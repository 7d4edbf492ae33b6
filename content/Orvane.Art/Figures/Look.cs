namespace Orvane.Art.Figures;

/// <summary>The layers of a person, back to front as seen from the front.</summary>
public enum Layer
{
    /// <summary>Drawn around the head's centre, behind the body.</summary>
    BackHair,

    /// <summary>Drawn around the feet, like the chest: a cape or a backpack.</summary>
    Back,
    Chest,

    /// <summary>These three are drawn around the head's centre.</summary>
    Face,
    Hair,
    Hat,

    /// <summary>Drawn around the hand.</summary>
    Held,
}

/// <summary>Something worn or carried, as seen from the front and from behind. Everything is drawn facing left.</summary>
public sealed record Wear(Layer Layer, string Front, string Rear = "")
{
    public bool HidesEyes { get; init; }

    public static Wear[] AllRound(Layer layer, string shapes) => [new(layer, shapes, shapes)];
}

/// <summary>The cut of a person's clothes.</summary>
public enum Cut
{
    Trousers,
    Shorts,
    Skirt,
    Dress,
    Gown,
    Coat,
    Tutu,
}

/// <summary>How one person looks.</summary>
public sealed class Look(Rgb skin, Cut cut, Rgb top, Rgb legs, params Wear[][] wear)
{
    public Rgb Skin => skin;
    public Cut Cut => cut;
    public Rgb Top => top;
    public Rgb Legs => legs;
    public bool HasLashes { get; init; }
    public bool HasShortSleeves { get; init; }

    /// <summary>The width of the body; 1 is average.</summary>
    public double Build { get; init; } = 1;
    public bool HidesEyes => wear.Any(set => set.Any(item => item.HidesEyes));

    public string On(Layer layer, bool rear) =>
        string.Concat(
            wear.SelectMany(set => set).Where(item => item.Layer == layer).Select(item => rear ? item.Rear : item.Front)
        );
}
