/*
 * Draws levels as a stack of layers whose cells each hold one markable tile. The editor commands
 * prepare the scene: InitLayoutData fills clList, CubeLevelEdit then puts a tile in every cell,
 * and InitSelBtnAndTag collects the buttons and tags that OnStart wires up. At run time the layer
 * buttons decide what is shown, and curLayout follows as the target of the offset, clear and copy
 * actions. The marks live in the tiles and the offsets in the layers' positions, and
 * PrintLevelData reads both when it writes a level.
 */
namespace Orvane;

/// <summary>The editor in which tile-pair levels are drawn, layer by layer. The highest shown layer is the one being edited.</summary>
public sealed partial class CubeEditTool : Component
{
    /// <summary>
    /// Must stay -1, the value FindLastIndex gives when no layer is shown.
    /// </summary>
    private const int NoLayer = -1;
    private const int NudgeX = 40;
    private const int NudgeY = 45;

    /// <summary>Where the designers keep the tile-pair levels among their other assets.</summary>
    public static readonly string buildNamePath = "OtherAssets/CubeData";

    /// <summary>The parent of the layers, and the layers from the bottom up.</summary>
    public required SceneObject cridLayout;
    public List<CubeLayout> clList = [];
    public required CubeEditItem cubeGameItem;

    // For each layer a button that shows or hides it, and a tag that shows with it.
    public required SceneObject selectBtnGrid;
    public required SceneObject selectTagsGrid;
    public List<Button> layoutSelBtns = [];
    public List<SceneObject> selectTags = [];

    public required Button clearCurLBtn;
    public required Button copyLastLDataBtn;
    public required Button EnterBtn;
    public required Button EnterAllLevelBtn;

    // The layer's offset, and the buttons that add to it and take from it.
    public required TextInput offxIF;
    public required TextInput offyIF;
    public required Button xOffBtnAdd;
    public required Button xOffBtnJ;
    public required Button yOffBtnAdd;
    public required Button yOffBtnJ;

    /// <summary>The level to write, or the number of levels to join.</summary>
    public required TextInput levelIf;
    public required TextInput logInputField;

    public int curLayout { get; private set; } = NoLayer;

    [EditorCommand("InitLayoutData")]
    public void InitLayoutData() =>
        clList = cridLayout.RenameChildren(i => $"layout{i + 1}").ConvertAll(layer => layer.Require<CubeLayout>());

    /// <summary>
    /// Works on clList, so InitLayoutData has to fill it first. Running it again replaces the tiles
    /// and so loses their marks.
    /// </summary>
    [EditorCommand("InInitItem")]
    public void CubeLevelEdit()
    {
        foreach (var (depth, layer) in clList.Index())
        {
            layer.posTfs = layer.grid.RenameChildren(i => $"pos{i}");
            foreach (var (index, cell) in layer.posTfs.Index())
            {
                // The cell is emptied first because TilesOf takes child 0 of each cell as its
                // tile.
                BuildEditTool.RemoveChild(cell);
                var tile = cubeGameItem.Owner.Clone(cell);
                (tile.Name, tile.LocalPosition) = ($"{depth}cubeItem{index}", Vector3.Zero);
                tile.SetActive(true);
                tile.Require<CubeEditItem>().ClearData();
            }
        }
    }

    [EditorCommand("InitSelBtnAndTag")]
    public void InitSelBtnAndTag()
    {
        layoutSelBtns = selectBtnGrid.RenameChildren(i => $"Btn{i}").ConvertAll(button => button.Require<Button>());
        // Labels count from 1 while object names and indexes count from 0, so Btn0 shows "1".
        foreach (var (index, button) in layoutSelBtns.Index())
            button.Owner.Child(0).Require<Label>().Text = $"{index + 1}";
        selectTags = selectTagsGrid.RenameChildren(i => $"tag{i}");
    }

    /// <summary>The editor's tiles on a layer, by cell.</summary>
    public List<CubeEditItem> TilesOf(int layout) =>
        clList[layout].posTfs.ConvertAll(cell => cell.Child(0).Require<CubeEditItem>());

    public void OnSelectLayoutOnClick(int index)
    {
        // The tag's active state serves as the layer's shown state, and a click flips it.
        ShowLayer(index, !selectTags[index].ActiveSelf);
        // The clicked layer need not become the current one. With layers 0 and 2 shown, showing 1
        // leaves 2 current, and hiding 2 then makes 1 current.
        curLayout = clList.FindLastIndex(layer => layer.Owner.ActiveSelf);
        ShowOffset();
    }

    public void SetOffset()
    {
        if (curLayout != NoLayer)
            clList[curLayout].Owner.LocalPosition = new Vector3(offxIF.Text.ToInt(), offyIF.Text.ToInt(), 0);
    }

    public void XOffBtnAClick() => Nudge(offxIF, NudgeX);

    public void XOffBtnJClick() => Nudge(offxIF, -NudgeX);

    public void YOffBtnAClick() => Nudge(offyIF, NudgeY);

    public void YOffBtnJClick() => Nudge(offyIF, -NudgeY);

    public void ClearLayoutData(int layout)
    {
        // Lets callers pass curLayout unchecked, since NoLayer falls outside the range and clears
        // nothing.
        if (layout >= 0 && layout < clList.Count)
            TilesOf(layout).ForEach(tile => tile.ClearData());
    }

    public void ClearCurLDataBtn()
    {
        ClearLayoutData(curLayout);
        logInputField.Text = "";
    }

    public void CreateAllClearData()
    {
        for (var layout = 0; layout < clList.Count; layout++)
            ClearLayoutData(layout);
    }

    public void CopyLastLayoutDataBtn()
    {
        // Leaves both when no layer is shown and when the current one is the bottom layer, which
        // has none below to copy.
        if (curLayout <= 0)
            return;
        clList[curLayout].Owner.LocalPosition = clList[curLayout - 1].Owner.LocalPosition;
        // Marks are overwritten, not merged, and the layer below is read even while it is hidden.
        foreach (var (tile, below) in TilesOf(curLayout).Zip(TilesOf(curLayout - 1)))
            tile.SetSelect(below.IsMarked);
        // The position was set directly, so the input fields must be brought up to date.
        ShowOffset();
    }

    public void EnterBtnClick() => PrintLevelData();

    protected override void OnStart()
    {
        clearCurLBtn.Clicked.Add(ClearCurLDataBtn);
        copyLastLDataBtn.Clicked.Add(CopyLastLayoutDataBtn);
        EnterBtn.Clicked.Add(EnterBtnClick);
        EnterAllLevelBtn.Clicked.Add(WriteAllLevelDataClick);
        xOffBtnAdd.Clicked.Add(XOffBtnAClick);
        xOffBtnJ.Clicked.Add(XOffBtnJClick);
        yOffBtnAdd.Clicked.Add(YOffBtnAClick);
        yOffBtnJ.Clicked.Add(YOffBtnJClick);
        offxIF.Submitted.Add(_ => SetOffset());
        offyIF.Submitted.Add(_ => SetOffset());
        // All layers are hidden first because the click after the loop toggles: layer 0 must be
        // off for it to come on and become current. The buttons need a layer and a tag at each
        // index.
        foreach (var (index, button) in layoutSelBtns.Index())
        {
            button.Clicked.Add(() => OnSelectLayoutOnClick(index));
            ShowLayer(index, false);
        }
        OnSelectLayoutOnClick(0);
        // Clears the bottom layer only; marks saved in the other layers stay.
        ClearLayoutData(curLayout);
    }

    /// <summary>Rounded, since a position that went through the canvas need not come back whole.</summary>
    private (int X, int Y) OffsetOf(int layout)
    {
        var position = clList[layout].Owner.LocalPosition;
        return (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Y));
    }

    private void ShowLayer(int index, bool isShown)
    {
        selectTags[index].SetActive(isShown);
        clList[index].SetActive(isShown);
    }

    private void ShowOffset()
    {
        if (curLayout == NoLayer)
            return;
        // Writing the rounded values to the fields and applying them at once snaps the layer to
        // whole numbers, so 39.9998 becomes 40 in both places.
        var (x, y) = OffsetOf(curLayout);
        (offxIF.Text, offyIF.Text) = ($"{x}", $"{y}");
        SetOffset();
    }

    private void Nudge(TextInput field, int step)
    {
        // An empty or unreadable field is left alone. Otherwise "80" with a step of -40 becomes
        // "40", and the current layer moves with it.
        if (!int.TryParse(field.Text, out var offset))
            return;
        field.Text = $"{offset + step}";
        SetOffset();
    }
}
