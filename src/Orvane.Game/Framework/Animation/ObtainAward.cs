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
        if (id is ItemId.Coins or ItemId.Diamonds)
            mainTexture.Sprite = sprites[id == ItemId.Coins ? 0 : 1];
    }
}
