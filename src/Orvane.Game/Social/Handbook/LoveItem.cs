/*
 * Shows one couple type as a handbook cell and opens its detail panel when tapped. BindData keeps
 * the model and sets the cell's look from its flags, so the same cell can be bound again to
 * another model. The button is wired once in OnCreate and acts on whichever model was bound last.
 */
namespace Orvane;

/// <summary>One couple type on the handbook page.</summary>
public sealed class LoveItem : Component
{
    public required Image icon;
    public required Label desc;
    public required Label newText;
    public required Button DetailBtn;
    public required SceneObject lockObj;
    public required SceneObject newObj;
    public required SceneObject greyObj;
    public required SceneObject maskObj;
    public required Image btnImg;

    /// <summary>The name plate: plain, and activated.</summary>
    public required Sprite[] sprites;

    public LoveTypeModel? model { get; private set; }

    protected override void OnCreate() => DetailBtn.Clicked.Add(OpenDetailPanel);

    public void BindData(LoveTypeModel model)
    {
        this.model = model;
        var row = LoveMap_DataBase.RequireByID(model.id);
        icon.SetActive(model.isUnlock);
        lockObj.SetActive(!model.isUnlock);
        greyObj.SetActive(!model.isCanUnlock);
        maskObj.SetActive(!model.isCanUnlock);
        newObj.SetActive(model.isNew);
        newText.Text = BookLook.NewMark;
        btnImg.Sprite = sprites[model.isActive ? 1 : 0];
        desc.Text = model.isCanUnlock ? LanguageMgr.GetTranstion(row.typeName) : BookLook.Unknown;
        // A locked couple's icon is already inactive, so its sprite is left as it was and no
        // picture is looked up.
        if (model.isUnlock)
            icon.Sprite = BookLook.Couple(row);
    }

    public void OpenDetailPanel()
    {
        if (model is null)
            return;
        // The first opening of an unlocked couple uses up its new mark. The flag is cleared here,
        // so later taps skip this block and only open the panel.
        if (model is { isUnlock: true, isNew: true })
        {
            model.isNew = false;
            newObj.SetActive(false);
            LoveDataMgr.Instance.RemoveNewLove(model);
        }
        UIMgr.ShowPanel<LoveDetailPanel>(new LoveDetailPanelData(model, this));
    }
}
