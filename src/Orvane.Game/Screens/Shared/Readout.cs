namespace Orvane;

/// <summary>How the facility screens write their figures.</summary>
public static class Readout
{
    public static string Amount(BigInteger amount) => NumberConvert.ConvertBigIntegerToFloat(amount);

    public static string Number(float value) => FormattableString.Invariant($"{value:0.##}");

    public static string Seconds(float seconds) => Texts.Unit.Seconds.Format(Number(seconds));

    /// <summary>A count of guests, with the word that agrees with it.</summary>
    public static string Guests(int count) => $"{count} {Texts.Unit.People.Format(count)}";

    public static string Percent(float fraction) => $"{Maths.RoundToInt(fraction * 100)}%";

    public static string Level(int level) => Texts.Unit.Level.Format(level);

    public static string PerMinute(float rate) =>
        Texts.Unit.PerMinute.Format(FormattableString.Invariant($"{rate:0.#}"));

    public static string CoinsPerMinute(long coins) => $"{Amount(coins)}/{Texts.Common.Minutes.Text}";

    /// <summary>What the next step adds or changes, in the colour of a gain.</summary>
    public static string Gain(string text) => $"<color=#3F9447>{text}</color>";

    /// <summary>A figure, followed by what the next step makes of it when that differs.</summary>
    public static string Change(string now, string? next) =>
        next is null || next == now ? now : $"{now} {Gain($"» {next}")}";

    public static Sprite? BuildIcon(string name) => AssetMgr.Instance.LoadTexture("BuildIcon", name);

    public static string Text(int[] reference) => LanguageMgr.GetTranstion(reference);
}
