/*
 * Shows one couple type of the love handbook and sells the upgrade of its bonus. OnShow keeps the
 * entry it is given, and InitInterface redraws the whole panel from that entry's flags and its row
 * of the love table: story or conditions first, then the active bonus or the offer. A click runs
 * ActiveAttribute, which takes the price, sets the entry's flag and redraws through InitInterface
 * again, so the flags alone decide what is seen.
 */
namespace Orvane;

/// <summary>The entry to show, and the cell to refresh when it is activated.</summary>
public sealed record LoveDetailPanelData(LoveTypeModel model, LoveItem? item) : UIDataBase;

/// <summary>One couple type: how to unlock it or its story, its bonus, and the offer to double that.</summary>
public sealed class LoveDetailPanel : UIBase
{
    public required ScrollView scroll;
    public required Label[] ConditionContent_text;
    public required Button active_btn;
    public required SceneObject activeBtnObj;
    public required SceneObject textObj;
    public required SceneObject activeObj;
    public required SceneObject inActiveObj;
    public required SceneObject greyObj;
    public required SceneObject lockObj;
    public required SceneObject lock_obj;

    /// <summary>The outline of the button's text when the price can be paid, and when it cannot.</summary>
    public Color enable;
    public Color disable;
    public required Particles heartFx;
    public required Image Icon_img;
    public required Label active_text;
    public required Label inActive_text;
    public required Label btn_text;
    public required Label count_text;
    public required Label loveType_text;
    public required Label unlockCondition_text;

    private LoveDetailPanelData? mPanelData;

    protected override void OnInit() => active_btn.Clicked.Add(ActiveAttribute);

    protected override void OnShow(UIDataBase? data)
    {
        // Shown without data of its own type, the panel keeps the last entry and redraws it, since
        // its flags may have changed meanwhile.
        mPanelData = data as LoveDetailPanelData ?? mPanelData;
        if (mPanelData is not null)
            InitInterface(mPanelData.model);
    }

    public void InitInterface(LoveTypeModel model)
    {
        var row = LoveMap_DataBase.RequireByID(model.id);
        // A first element of -1 marks a row without a name: its title and both customers read
        // "???", and no offer is filled in.
        var isNamed = row.typeName[0] != -1;
        greyObj.SetActive(!model.isCanUnlock);
        activeObj.SetActive(model.isActive && model.isUnlock);
        // Needs no unlock, so a named entry still locked previews its bonus; only the button waits
        // for isUnlock.
        inActiveObj.SetActive(!model.isActive && isNamed);
        foreach (var part in new[] { Icon_img.Owner, activeBtnObj, scroll.Owner })
            part.SetActive(model.isUnlock);
        foreach (var part in new[] { lock_obj, textObj, lockObj })
            part.SetActive(!model.isUnlock);

        var isKnown = isNamed && (model.isUnlock || model.isCanUnlock);
        loveType_text.Text = isKnown ? LanguageMgr.GetTranstion(row.typeName) : BookLook.Unknown;
        unlockCondition_text.Text = (model.isUnlock ? Texts.Love.Story : Texts.Book.HowToUnlock).Text;
        if (isNamed && model.isUnlock)
            ShowStory(row);
        else
            ShowConditions(row, isNamed);

        if (model.isActive)
            active_text.Text = LoveMapAttribute.Instance.GetDescribe(row, true) ?? "";
        else if (isNamed)
            ShowOffer(row);
    }

    public void ActiveAttribute()
    {
        // Stops a second click from paying twice: once isActive is set, the method ends here.
        if (mPanelData is not { model: { isUnlock: true, isActive: false } model })
            return;
        var row = LoveMap_DataBase.RequireByID(model.id);
        if (!ItemPropsManager.Intance.CoseItem(ItemId.Diamond, row.price, true, true))
            return;

        // Set before the redraw, which reads it to swap the offer for the active bonus; GetAllBuff
        // also reads it when it rebuilds the bonuses.
        model.isActive = true;
        LoveMapAttribute.Instance.UpgradeAttribute(row);
        InitInterface(model);
        mPanelData.item?.BindData(model);
        heartFx.Play();
    }

    private void ShowStory(LoveMap_PropertyBase row)
    {
        Icon_img.Sprite = BookLook.Couple(row);
        var lines = LanguageMgr.GetTranstion(row.typeDetail).Split('\n');
        // Labels are only added and then reused: after a story of five lines, one of two leaves
        // three spare, which Fill hides.
        while (scroll.Content.ChildCount < lines.Length)
        {
            AssetMgr.Instance.RequireGameobj("LoveTypeDetail").SetParent(scroll.Content, keepWorld: false);
            Log.Info("刷出新的文本");
        }
        BookLook.Fill(scroll, scroll.Content.GetAllInChildren<Label>(true), lines);
    }

    private void ShowConditions(LoveMap_PropertyBase row, bool isNamed)
    {
        ConditionContent_text[0].Text = Texts.Love.NeedsCouple.Format(
            NameOf(row.triggerConditionId1),
            NameOf(row.triggerConditionId2)
        );
        ConditionContent_text[1].Text = Texts.Love.NeedsMood.Format(row.moodValue);

        // A nameless row's kinds are not looked up, as Personality requires a customer row for the
        // id.
        string NameOf(int[] kind) => isNamed ? BookLook.Personality(kind) : BookLook.Unknown;
    }

    private void ShowOffer(LoveMap_PropertyBase row)
    {
        // Holding exactly the price is enough. This only sets the button's look and state;
        // CoseItem decides the payment at the click.
        var canPay = ItemPropsManager.Intance.GetItemNum(ItemId.Diamond) >= row.price;
        inActive_text.Text = LoveMapAttribute.Instance.GetDescribe(row, false) ?? "";
        btn_text.Text = Texts.Button.Upgrade.Text;
        btn_text.OutlineColor = count_text.OutlineColor = canPay ? enable : disable;
        active_btn.Interactable = canPay;
        count_text.Text = $"{row.price}";
    }
}
