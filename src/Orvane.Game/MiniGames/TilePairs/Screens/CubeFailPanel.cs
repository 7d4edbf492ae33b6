/*
 * Offers a way on when the clock has run out, and hands the chosen action to the main screen.
 * OnShow reads the coins through FailText before Revival_BtnState compares them with the price.
 * Revival refills the clock and stars over the same tiles, while ReStart has the level dealt anew.
 */
using System.Globalization;

namespace Orvane;

/// <summary>The time-up screen takes no argument.</summary>
public sealed record CubeFailPanelData : UIDataBase;

/// <summary>Time is up: pay for a full clock, start the level again, or leave.</summary>
public sealed class CubeFailPanel : TileSidePanel
{
    /// <summary>The price of going on.</summary>
    public const int coinNum = 1000;

    public required Label Text_text;
    public required Label coin_text;
    public required Label revival_text;
    public required Button revival_btn;
    public required Button restart_btn;
    public required Button close_btn;

    private BigInteger curHaveCoin;

    public void FailText()
    {
        Text_text.Text = Texts.Tiles.ReviveOffer.Format(coinNum);
        revival_text.Text = Texts.Tiles.Revive.Text;
        curHaveCoin = ItemPropsManager.Intance.GetItemNum(ItemId.Coin);
        coin_text.Text = Texts.Tiles.CoinsHeld.Format(curHaveCoin.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Uses the count that FailText stored: 999 coins leave the button disabled, 1000 enable it.
    /// </summary>
    public void Revival_BtnState() => revival_btn.Interactable = curHaveCoin >= coinNum;

    public void Revival()
    {
        // A further tap once the screen is no longer open must not take the price again.
        if (!IsOpen)
            return;
        Bounce(revival_btn);
        ItemPropsManager.Intance.AddItem(ItemId.Coin, -coinNum);
        MainScreen?.Revival();
        CloseSelf();
    }

    public void ReStart()
    {
        MainScreen?.OnReset();
        Bounce(restart_btn);
        CloseSelf();
    }

    public void Close() => LeaveGame();

    protected override void OnInit()
    {
        restart_btn.Clicked.Add(ReStart);
        revival_btn.Clicked.Add(Revival);
        close_btn.Clicked.Add(Close);
    }

    protected override void OnShow(UIDataBase? data)
    {
        MusicMgr.Instance.PlayMusicEff(SoundName.CWinLose);
        FailText();
        Revival_BtnState();
    }
}
