namespace Orvane;

/// <summary>The identity of the magician who plays.</summary>
public sealed record MagicGamePanelData(int mHashCode) : UIDataBase;

/// <summary>A card duel with the magician: each turns a card, and the player wins unless his is higher.</summary>
public sealed class MagicGamePanel : UIBase
{
    private const int HighestCard = 9;

    public required List<MagicGameItem> magicGameItemList;

    /// <summary>The card faces by number; there is no card 0.</summary>
    public required List<Sprite?> spriteList;
    public required SceneObject grid;
    public required Button close_btn;
    public required Label title_text;

    /// <summary>The numbers turned so far, the player's first.</summary>
    private readonly List<int> turnBrandList = [];

    protected override void OnInit() => close_btn.Clicked.Add(CloseSelf);

    protected override void OnShow(UIDataBase? data)
    {
        title_text.Text = LanguageMgr.GetTranstion(CustomerSpecial_DataBase.RequireByID(VisitorId.Magician).titleText);
        foreach (var (index, card) in magicGameItemList.Index())
        {
            var value = Rng.Range(1, HighestCard + 1);
            card.InitData(index, value, spriteList[value]);
            card.SetOnClickHandle(TurnBrandHandle);
        }
        turnBrandList.Clear();
    }

    [EditorCommand("InitComponent")]
    public void InitComponent() => magicGameItemList = [.. grid.Children.Select(card => card.Require<MagicGameItem>())];

    public void TurnBrandHandle(int index, int value)
    {
        turnBrandList.Add(value);
        if (turnBrandList.Count == 1)
        {
            Answer(index, value);
            return;
        }
        if (turnBrandList[0] < value)
            Fail();
        else
            Victory();
        UICommonUtil.SetMaskShow(false);
    }

    public void Victory() => End(SoundName.DGuestsMWin, hasWon: true);

    public void Fail() => End(SoundName.DGuestsMLose, hasWon: false);

    /// <summary>A sleight of hand in the player's favour makes the first card a tie.</summary>
    private void Answer(int playersCard, int value)
    {
        if (playersCard != 0)
            magicGameItemList[0].BindData(value, spriteList[value]);
        var other = Rng.Range(0, magicGameItemList.Count - 1);
        magicGameItemList[other < playersCard ? other : other + 1].OnClick();
    }

    private void End(string sound, bool hasWon)
    {
        MusicMgr.Instance.PlayMusicEff(sound);
        RoleDialoguePanel.ShowResult(hasWon);
        CloseSelf();
    }
}
