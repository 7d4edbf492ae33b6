namespace Orvane;

/// <summary>Shows the first few of a row of stars.</summary>
public sealed class StarsHighLight : Component
{
    public required List<Image> images;

    public void SetHighLightStartsNum(int num)
    {
        for (int i = 0; i < images.Count; i++)
            images[i].SetActive(i < num);
    }
}
