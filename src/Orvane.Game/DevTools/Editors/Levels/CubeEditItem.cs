namespace Orvane;

/// <summary>One cell of the level editor: a tap lays a tile on it or takes it off.</summary>
public sealed class CubeEditItem : Component
{
    public required Button selBtn;
    public required Image bgImg;

    /// <summary>The mark.</summary>
    public required SceneObject iconObj;

    /// <summary>The cell's place on its layer; the editor reads the cells in order and needs no more.</summary>
    public int Index { get; set; }

    public bool IsMarked => iconObj.ActiveSelf;

    public void ClearData() => SetSelect(false);

    public void SetSelect(bool isSelect) => iconObj.SetActive(isSelect);

    /// <summary>All cells have the same background.</summary>
    public void SetImgBg() { }

    protected override void OnStart() => selBtn.Clicked.Add(() => SetSelect(!IsMarked));
}
