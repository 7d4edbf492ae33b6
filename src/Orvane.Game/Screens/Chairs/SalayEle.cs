namespace Orvane;

/// <summary>A row of the salary list. Nobody draws a salary, so its buttons do nothing yet.</summary>
public sealed class SalayEle : Component
{
    public required Image iconImg;
    public required Label nameTxt;
    public Button? unLockBtn;
    public Button? upgradeBtn;

    public void BindData(int id) { }

    public void unLockBtnOnClick() { }

    public void upgradeBtnClick() { }

    protected override void OnStart()
    {
        unLockBtn?.Clicked.Add(unLockBtnOnClick);
        upgradeBtn?.Clicked.Add(upgradeBtnClick);
    }
}
