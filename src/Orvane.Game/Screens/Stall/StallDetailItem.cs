/*
 * Draws one dish, locked or unlocked by comparing the stall's food level with the level the dish
 * comes at.
 */
namespace Orvane;

/// <summary>A dish on the stall's menu.</summary>
public sealed class StallDetailItem : Component
{
    public required Label level;
    public required Label sell;
    public required Image icon;
    public required SceneObject lockObj;
    public Color lockColor;
    public Color unlockColor;

    public void BindData(FoodBaseInfo dish, int curLevel)
    {
        var isLocked = curLevel < dish.level;
        level.Text = Readout.Level(dish.level);
        level.OutlineColor = isLocked ? lockColor : unlockColor;
        // The level 1 dish carries the full base price; later ones carry a gain, hence the plus
        // sign.
        sell.Text = (dish.level > 1 ? "+" : "") + Readout.Amount(dish.sell);
        icon.Sprite = AssetMgr.Instance.LoadTexture(dish.abName, dish.asset);
        lockObj.SetActive(isLocked);
    }
}
