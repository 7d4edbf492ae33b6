namespace Orvane;

/// <summary>One tile. Tiles are pooled.</summary>
public sealed class CubeItem : Component
{
    public const string TemplateName = "CubeGameItem";

    private static readonly Color CoveredShade = new(0.5f, 0.5f, 0.5f);

    /// <summary>The picture that tells its kind.</summary>
    public required Image imge;

    /// <summary>The stone that carries the picture and catches the taps.</summary>
    public required Image body;
    public required Button selectedBtn;

    /// <summary>Where the selection and hint frames sit.</summary>
    public required SceneObject sFPosTf;

    /// <summary>On the board and uncovered.</summary>
    public bool isUnLock { get; private set; }

    public int PosIndex { get; set; }
    public int MLayout { get; set; }
    public CubeItem_PropertyBase Data { get; set; } = new();

    public void BindData(CubeItem_PropertyBase data)
    {
        Data = data;
        UpdateData();
        body.CatchesTaps = true;
        ShowAs(isUncovered: true);
    }

    public void UpdateData() => imge.Sprite = AssetMgr.Instance.LoadTexture(Data.AbName, Data.TextureName);

    public void SetLockInfo() => ShowAs(CubeGameMgr.Instance.IsUnlock(PosIndex, MLayout));

    /// <summary>A tile in flight could otherwise be matched a second time.</summary>
    public void LeaveBoard() => isUnLock = selectedBtn.Interactable = body.CatchesTaps = false;

    public void SelectedBtnClick()
    {
        if (isUnLock)
            CubeGameMgr.Instance.SetSelectedCube(this);
    }

    protected override void OnCreate() => selectedBtn.Clicked.Add(SelectedBtnClick);

    private void ShowAs(bool isUncovered)
    {
        isUnLock = selectedBtn.Interactable = isUncovered;
        imge.Color = body.Color = isUncovered ? Color.White : CoveredShade;
    }
}
