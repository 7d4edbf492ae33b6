namespace Orvane;

/// <summary>What the player is told about the saves: that they fail, that they work again, that the game began anew.</summary>
public static class SaveNotices
{
    private static readonly PerRun<bool> failing = new();

    /// <summary>Saving is failing now; the timer goes on trying.</summary>
    public static bool IsFailing => failing.Value;

    /// <summary>Tells the player once when saves begin to fail, and once when one works again.</summary>
    public static void Saved(bool succeeded)
    {
        if (succeeded != failing.Value)
            return;
        failing.Value = !succeeded;
        if (GameMgr.Existing is not { IsReady: true })
            return;
        if (succeeded)
        {
            // A notice left open would go on saying that saves fail, under the toast that says they work.
            if (UIMgr.GetUI<SaveNoticePanel>() is { IsOpen: true, TellsOfFailingSaves: true })
                UIMgr.HideUI<SaveNoticePanel>();
            TipCommonTool.Instance.ShowTip(Texts.Tip.SavingAgain);
        }
        else
            UIMgr.ShowPanel<SaveNoticePanel>(
                new SaveNoticePanelData(
                    Texts.Tip.CannotSaveTitle.Text,
                    Texts.Tip.CannotSave.Format(Folder),
                    whileSavesFail: true
                )
            );
    }

    /// <summary>No stored copy could be played, so this is a new game: says so, and where the damaged copies are.</summary>
    public static void ShowStartedAnew() =>
        UIMgr.ShowPanel<SaveNoticePanel>(
            new SaveNoticePanelData(Texts.Tip.StartedAnewTitle.Text, Texts.Tip.StartedAnew.Format(Folder))
        );

    private static string Folder => Platform.Files.Location is [_, ..] location ? location : App.DataFolder;
}
