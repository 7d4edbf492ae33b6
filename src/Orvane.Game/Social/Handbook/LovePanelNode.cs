/*
 * Fills the handbook grid with couple types. Enabling the page fetches the list anew and counts
 * the unlocked ones, and the scroll view then has UpdateItem bind cells by their index in that
 * list.
 */
namespace Orvane;

/// <summary>The collection book's page of couple types.</summary>
public sealed class LovePanelNode : Component
{
    private const int Columns = 3;

    public required ScrollViewInfinity infinity;
    public required Label loveDesc;

    private List<LoveTypeModel> loves = [];

    protected override void OnCreate() => infinity.onItemRender.Add(UpdateItem);

    protected override void OnEnable()
    {
        // The list has to be replaced before InitScrollView, because UpdateItem indexes into it.
        loves = LoveDataMgr.Instance.GetOrderUnlockList();
        infinity.InitScrollView(loves.Count, Columns, true);
        loveDesc.Text = $"{Texts.Book.Collected.Text} {loves.Count(love => love.isUnlock)}/{loves.Count}";
    }

    public void UpdateItem(int index, SceneObject cell) => cell.Require<LoveItem>().BindData(loves[index]);
}
