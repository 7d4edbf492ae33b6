namespace Orvane;

/// <summary>The "+amount" that pops up with a reward.</summary>
public sealed class ObtainAward : Component
{
    public required Image mainTexture;
    public required Label mainText;

    /// <summary>The coin, then the diamond.</summary>
    public required List<Sprite> sprites;

    public void SetInfo(int id, BigInteger num)
    {
        mainText.Text = "+" + NumberConvert.ConvertBigIntegerToFloat(num);
        if (id is ItemId.Coin or ItemId.Diamond)
            mainTexture.Sprite = sprites[id == ItemId.Coin ? 0 : 1];
    }
}
