namespace Orvane;

/// <summary>One cell of the level editor: a tap lays a tile on it or takes it off.</summary>
public sealed class CubeEditItem : Component
{
    public required Button selBtn;
    public required Image bgImg;

    /// <summary>The mark.</summary>
    public required SceneObject iconObj;

    public bool IsMarked => iconObj.ActiveSelf;

    public void ClearData() => SetSelect(false);

    public void SetSelect(bool isSelect) => iconObj.SetActive(isSelect);

    /// <summary>All cells have the same background.</summary>
    public void SetImgBg() { }

    protected override void OnStart() => selBtn.Clicked.Add(() => SetSelect(!IsMarked));
}
