/*
 * Draws one drink's slot as locked, next to unlock or unlocked, and passes a change of its toggle,
 * with the slot itself, to the ColaMachinePanel above it.
 */
namespace Orvane;

/// <summary>A drink's slot on the cola machine's screen.</summary>
public sealed class ColaMachineEle : Component
{
    public required SceneObject lockObj;
    public required SceneObject unlockObj;
    public required Switch toggle;
    public required Image icon;
    public required Label countText;

    /// <summary>The picture of the slot that can be unlocked next.</summary>
    public required Sprite defaultSprite;

    public int index { get; private set; }

    public void BindData(ColaItemData item, int index, int canUnlockIndex)
    {
        this.index = index;
        // With canUnlockIndex 2 and drinks 0 and 1 unlocked, slot 2 shows its open side with the
        // default picture and no count, and slot 3 shows the lock. At -1 no slot counts as next.
        var isLocked = !item.isUnlock && index != canUnlockIndex;
        lockObj.SetActive(isLocked);
        unlockObj.SetActive(!isLocked);
        countText.SetActive(item.isUnlock);
        countText.Text = $"{item.goodCount}";
        var drink = UIPanelComMgr.GetColaMachineItem(item.itemId).Required();
        icon.Sprite = item.isUnlock ? AssetMgr.Instance.LoadTexture(drink.abName, drink.icon) : defaultSprite;
    }

    public void SetToggleStatus(bool isOn) => toggle.IsOn = isOn;

    protected override void OnCreate() =>
        toggle.onValueChanged.Add(isOn => GetInParents<ColaMachinePanel>()?.SwitchItem(isOn, this));
}
