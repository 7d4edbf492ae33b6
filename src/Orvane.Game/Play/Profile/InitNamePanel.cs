/*
 * Proposes a first name in the player's language and stores the one accepted. NamingPanel wires
 * the field and buttons: its dice calls RandomName, and its confirm button calls Accept once a
 * name passes the checks. Accepting also clears isFirstName.
 */
namespace Orvane;

public sealed record InitNamePanelData : UIDataBase;

/// <summary>Asks for the player's first name, free of charge, before the ranking opens.</summary>
public sealed class InitNamePanel : NamingPanel
{
    protected override void OnShow(UIDataBase? data)
    {
        title_text.Text = Texts.Profile.ChooseName.Text;
        PlayerData player = PlayerDataMgr.g_playerData;
        // Must come before RandomName, which picks the column by player.language and not by the
        // settings.
        player.language = player.gameComSettingSer.sLanguageIndex;
        RobotDataMgr.Instance.InitRobotNameList();
        RandomName();
    }

    public override void RandomName()
    {
        // One random row holds a name per language; a language without an arm below gets the EN
        // column.
        var row = DefaultName_Data.DataArray[Rng.Range(0, DefaultName_Data.ArrayLenth)];
        Propose(
            (int)PlayerDataMgr.g_playerData.language switch
            {
                LanguageId.French => row.RE,
                LanguageId.German => row.DE,
                LanguageId.Hindi => row.HI,
                LanguageId.Indonesian => row.ID,
                LanguageId.Japanese => row.JA,
                LanguageId.Korean => row.KO,
                LanguageId.Portuguese => row.PT,
                LanguageId.Spanish => row.ES,
                LanguageId.Thai => row.Thai,
                LanguageId.ChineseSimplified => row.CN,
                LanguageId.ChineseTraditional => row.CHT,
                _ => row.EN,
            }
        );
    }

    protected override void Accept(string name)
    {
        PlayerDataMgr.g_playerData.playerInfo.name = name;
        PlayerDataMgr.g_playerData.isFirstName = false;
        CloseSelf();
    }
}
