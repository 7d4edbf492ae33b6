/*
 * Shows the pause texts and, when closed by its button, has SaveMgr settle the minutes since
 * pauseTime as time away.
 */
namespace Orvane;

public sealed record GamePausePanelData(DateTime pauseTime) : UIDataBase;

/// <summary>Shown when the game has dozed off for want of input. Closing it settles the time like an absence.</summary>
public sealed class GamePausePanel : UIBase
{
    public required Label text1;
    public required Label text2;
    public required Button close;

    private GamePausePanelData? mPanelData;

    protected override void OnInit() => close.Clicked.Add(ShowOffline);

    protected override void OnShow(UIDataBase? data)
    {
        mPanelData = data as GamePausePanelData;
        text1.Text = Texts.Offline.PauseText.Text;
        text2.Text = Texts.Offline.PauseTitle.Text;
    }

    public void ShowOffline()
    {
        if (mPanelData is { pauseTime: DateTime since })
        {
            // Cleared before settling, so another click before the screen has gone does not settle
            // the same time twice.
            mPanelData = null;
            SaveMgr.Instance.ShowOfflinePanel(
                TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), since, int.MaxValue) / 60
            );
        }
        // Runs even when there was nothing to settle, so the button still closes the screen.
        StartRoutine(CloseAtEndOfFrame());
    }

    private IEnumerator<Wait> CloseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        CloseSelf();
    }
}
