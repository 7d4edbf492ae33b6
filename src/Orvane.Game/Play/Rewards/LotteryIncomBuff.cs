namespace Orvane;

/// <summary>The pop that announces an income boost won at the wheel.</summary>
public sealed class LotteryIncomBuff : Component
{
    public required Label mTxt;

    public void BindData(int value) => mTxt.Text = $"+{value}%";
}
