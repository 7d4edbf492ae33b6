namespace Orvane;

/// <summary>A small dial with a count, built on the <see cref="Switch"/> of the same object.</summary>
public sealed class Clock : Component
{
    public Label? text;

    private Switch sw => field ??= Require<Switch>();

    public void Percent(float per) => sw.targetImg?.Fill = per;

    public void SetIson(bool ison) => sw.SwitchBG(ison);

    public void Progress(float per, float maxNum) =>
        text?.Text = FormattableString.Invariant($"{NumberConvert.ReserveTwoDecimal_2(per)}/{maxNum}");
}
