/*
 * Switches between shop pages through one method, Select, which opens the chosen tab's panel and
 * closes the others. OnInit wires the tabs and picks a starting one; OnShow renews the captions
 * and may pick another by index.
 */
namespace Orvane;

public sealed record GameMallPanelData(int pageIndex) : UIDataBase;

/// <summary>The shop's frame: a row of tabs, each opening one page.</summary>
public sealed class GameMallPanel : UIBase
{
    private const int FirstShownTab = 2;

    private static readonly TextRef[] TabNames = [Texts.Shop.FirstTab, Texts.Shop.SecondTab, Texts.Shop.ThirdTab];

    public required List<SwitchPanelObj> switchPanelList;

    /// <summary>The captions of the tabs.</summary>
    public required Label[] text;

    protected override void OnInit()
    {
        foreach (SwitchPanelObj tab in switchPanelList)
            tab.Btn.Clicked.Add(() => Select(tab));
        // The index counts from 0, so this is the third tab, and the list must hold at least
        // three.
        Select(switchPanelList[FirstShownTab]);
    }

    protected override void OnShow(UIDataBase? data)
    {
        for (int i = 0; i < TabNames.Length; i++)
            text[i].Text = TabNames[i].Text;
        // Without page data the tab chosen last stays open; an index outside the list throws.
        if (data is GameMallPanelData(int page))
            Select(switchPanelList[page]);
    }

    private void Select(SwitchPanelObj chosen)
    {
        Log.Info(chosen.Panel.Owner.Name);
        MusicMgr.Instance.PlayMusicEff(SoundName.CShopTab);
        foreach (SwitchPanelObj tab in switchPanelList)
        {
            tab.SetBtnSelectStatue(tab == chosen);
            if (tab == chosen)
                tab.Panel.Open();
            else
                tab.Panel.Close();
        }
    }
}
