namespace Orvane;

/// <summary>Keeps each chapter's carnival, and shows its settlement as soon as the screen is clear.</summary>
public sealed class AdEventMgr : SingleClass<AdEventMgr>
{
    private readonly List<CarnivalSerData> carnivalSerDatas = [];

    /// <summary>The icon that last opened the carnival screen.</summary>
    public AdEventItem? carnivalItem { get; set; }

    /// <summary>A settlement waits to be shown.</summary>
    public bool CarnivalSettingTag { get; private set; }

    public override void Init() => CarnivalSettingTag = false;

    public CarnivalSerData GetCarnivalSerData(int chapter = -1)
    {
        if (chapter == -1)
            chapter = PlayerDataMgr.g_playerData.curChapterID;
        while (carnivalSerDatas.Count < chapter)
            carnivalSerDatas.Add(new CarnivalSerData());
        return carnivalSerDatas[chapter - 1];
    }

    public void ResetData()
    {
        foreach (var carnival in carnivalSerDatas)
        {
            carnival.isJoin = carnival.isCanGetAward = false;
            // The range that goes with the requirement is kept by the screen, which both chapters share.
            carnival.requireGreatNum = -1;
        }
    }

    public void ShowCarnivalSettingPanel()
    {
        CarnivalSettingTag = !UIPanelManager.Instance.IsInMainUI();
        if (!CarnivalSettingTag)
            UIMgr.ShowPanel<CarnivalSettingPanel>();
    }

    /// <summary>True when a waiting settlement has opened just now.</summary>
    public bool CheckCarnivalSettingShow()
    {
        if (!CarnivalSettingTag)
            return false;
        ShowCarnivalSettingPanel();
        return !CarnivalSettingTag;
    }

    public void JoinCarnival() => carnivalItem?.JoinActivity();
}
