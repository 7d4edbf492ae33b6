namespace Orvane;

/// <summary>One section of the guest page: a heading, a count, and cells in rows of three.</summary>
public sealed class CusMapEle : Component
{
    /// <summary>The level that stands for the special visitors.</summary>
    public const int Visitors = -1;

    private const int Columns = 3;

    public required Label cusNameTxt;
    public required Label unlockNumTxt;

    /// <summary>The cells. When a chapter has more guests than that, the first cell is copied.</summary>
    public required List<CusMapItem> items;
    public required SceneObject grid;

    /// <summary>The visitor section's height with one row, and what each further row adds.</summary>
    public float orgHight = 338;
    public float itemHight = 270;

    /// <summary>A grade section's height with no row, and what each row adds.</summary>
    public float cnOrgHight = 71;
    public float cnItemHight = 266;

    public void BindData(int level, IReadOnlyList<CusMapData>? list)
    {
        var entries = list ?? [.. CustomerLogic.GetCmdByLevel(level).OrderBy(entry => entry.newShowIndex)];
        while (items.Count < entries.Count)
            items.Add(items[0].Owner.Clone(grid).Require<CusMapItem>());
        foreach (var (i, cell) in items.Index())
        {
            cell.SetActive(i < entries.Count);
            if (i < entries.Count)
                cell.BindData(entries[i], level == Visitors ? i : entries[i].index);
        }

        cusNameTxt.Text = Heading(level).Text;
        unlockNumTxt.Text = $"{items.Take(entries.Count).Count(cell => cell.isUnlock)}/{entries.Count}";
        var rows = (entries.Count + Columns - 1) / Columns;
        var height = level == Visitors ? orgHight + itemHight * (rows - 1) : cnOrgHight + cnItemHight * rows;
        Rect.SizeDelta = Rect.SizeDelta.WithY(height);
    }

    [EditorCommand("FillItem")]
    public void FillItem() => items = [.. grid.Children.Select(child => child.Require<CusMapItem>())];

    private static TextRef Heading(int level) =>
        level switch
        {
            1 => Texts.Book.FirstGrade,
            2 => Texts.Book.SecondGrade,
            3 => Texts.Book.ThirdGrade,
            _ => Texts.Book.Visitors,
        };
}
