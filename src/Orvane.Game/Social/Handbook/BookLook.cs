namespace Orvane;

/// <summary>The pictures, marks and text lists that the collection book's screens share.</summary>
public static class BookLook
{
    public const string Unknown = "???";
    public static string NewMark => Texts.Book.New.Text;

    private const float LineGap = 13;

    /// <summary>A customer's or visitor's figure; only its silhouette until the player has met it.</summary>
    public static Sprite? Figure(string iconName, bool isMet = true) =>
        AssetMgr.Instance.LoadTexture("CusIcon", isMet ? iconName : iconName + "_shadow");

    public static Sprite? Couple(LoveMap_PropertyBase row) =>
        AssetMgr.Instance.LoadTexture(row.iconAssetAB, row.iconAsset);

    /// <summary>The personality of the outfit at a position of a customer row's per-outfit columns.</summary>
    public static string Personality(CustomerNormal_PropertyBase row, int position) =>
        LanguageMgr.GetTranstion(UICommonUtil.GetSplitArrByIndex(row.Personality, position));

    /// <summary>The personality of a kind given as {customer id, outfit index}.</summary>
    public static string Personality(int[] kind)
    {
        var row = CustomerNormal_DataBase.RequireByID(kind[0]);
        return Personality(row, row.rowOrder[kind[1]]);
    }

    /// <summary>Stacks lines from the top of a list, which scrolls only when they do not fit.</summary>
    public static void Fill(ScrollView scroll, IReadOnlyList<Label> labels, IReadOnlyList<string?> lines)
    {
        var top = 0f;
        for (var i = 0; i < labels.Count; i++)
        {
            var (label, line) = (labels[i], i < lines.Count ? lines[i] : null);
            label.SetActive(!string.IsNullOrEmpty(line));
            if (string.IsNullOrEmpty(line))
                continue;
            label.Text = line;
            label.Rect.SizeDelta = label.Rect.SizeDelta.WithY(label.PreferredHeight);
            label.Rect.AnchoredPosition = label.Rect.AnchoredPosition.WithY(-top);
            top += label.PreferredHeight + LineGap;
        }

        var (total, room) = (top - LineGap, scroll.Viewport.Size.Y);
        scroll.Elastic = total >= room;
        scroll.StopMovement();
        scroll.Content.SizeDelta = scroll.Content.SizeDelta.WithY(MathF.Max(total, room));
        scroll.Content.AnchoredPosition = scroll.Content.AnchoredPosition.WithY(0);
    }
}
