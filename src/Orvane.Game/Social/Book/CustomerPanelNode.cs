namespace Orvane;

/// <summary>The collection book's page of guests: a section for each grade, and one for the special visitors.</summary>
public sealed class CustomerPanelNode : Component
{
    private const int Grades = 3;

    public required Label titleDesc;
    public required SceneObject content;

    /// <summary>The inactive models from which the grade sections and the visitor section are copied.</summary>
    public required CusMapEle cusMapEleObj;
    public required CusMapEle csMapEleObj;

    private readonly List<CusMapEle> itemEles = [];
    private CusMapEle? csEles;

    protected override void OnEnable() => RefreshItem();

    public void RefreshItem()
    {
        while (itemEles.Count < Grades)
            itemEles.Add(NewSection(cusMapEleObj));
        foreach (var (index, section) in itemEles.Index())
            section.BindData(index + 1, null);

        var visitors = CustomerLogic.GetAllCusData((int)CusType.Special);
        csEles ??= NewSection(csMapEleObj);
        csEles.BindData(CusMapEle.Visitors, visitors);

        var saved = PlayerDataMgr.g_playerData.GetCustomerSerData(-1);
        var met = CustomerLogic.unlockNewCNs.Count - saved.newCnIds.Count + saved.csIds.Count;
        titleDesc.Text = $"{Texts.Book.Collected.Text} {met}/{CustomerLogic.customerModels.Count + visitors.Count}";
    }

    private CusMapEle NewSection(CusMapEle model)
    {
        var section = model.Owner.Clone(content);
        section.SetActive(true);
        return section.Require<CusMapEle>();
    }
}
