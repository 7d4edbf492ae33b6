/*
 * Builds a scrolling list with one row per switch key and relays reads and writes between those
 * rows and SwitchOnOffElements. OnCreate publishes the instance that the static ShowPanel and
 * OnHide act on, and OnStart then fills the list. It also reads text files by name from the GM
 * folder.
 */
namespace Orvane;

/// <summary>The developers' list of numbered switches and cheats.</summary>
public sealed class SwitchOnOffPanel : Component
{
    public const float testValue1 = 1;
    public const float testValue2 = 1;
    public const float RowHeight = 100;

    private const float RoomBelowRows = 470;

    private static readonly PerRun<SwitchOnOffPanel?> instance = new();

    public required ScrollView ItemRoot;
    public required SwitchOnOffItem rowTemplate;
    public required TextInput gmFileInput;
    public required Button closeBtn;

    /// <summary>
    /// A destroyed panel reads as null, so ShowPanel and OnHide do nothing before a panel exists or
    /// after it is gone.
    /// </summary>
    public static SwitchOnOffPanel? Instance
    {
        get => instance.Value.IsAlive() ? instance.Value : null;
        set => instance.Value = value;
    }

    public static void ShowPanel() => Instance?.SetActive(true);

    public static void OnHide() => Instance?.SetActive(false);

    public string getSwitchOnoffName(SwitchOnoffKey key) => key.ToString();

    public int getSwitchOnoffValue(SwitchOnoffKey key) => SwitchOnOffElements.Instance.GetValue(key);

    public void setSwitchOnoffValue(SwitchOnoffKey key, int value) => SwitchOnOffElements.Instance.SetValue(key, value);

    /// <summary>
    /// Adds rows without removing earlier ones, so a second call would list them twice. The height
    /// is 470 plus 100 for each cloned row: three rows give 770.
    /// </summary>
    public void UpdateInfo()
    {
        var content = ItemRoot.Content ?? throw new ContentException($"{ItemRoot.Owner.Path} has no content.");
        var height = RoomBelowRows;
        foreach (var key in Enum.GetValues<SwitchOnoffKey>().Where(key => key < SwitchOnoffKey.NUM))
        {
            // Caught row by row, so a key that fails is logged and the rest still appear.
            try
            {
                var row = rowTemplate.Owner.Clone(content).Require<SwitchOnOffItem>();
                height += RowHeight;
                row.SetActive(true);
                // Comes after SetActive, because the row's OnEnable goes by the key it has at that
                // moment; this sets the right key and text.
                row.Refresh(getSwitchOnoffName(key), getSwitchOnoffValue(key), key);
            }
            catch (Exception failure)
            {
                Log.Error($"UpdateInfo<{key}> Error{failure}");
            }
        }
        content.SetSizeHeight(height);
    }

    /// <summary>The text of the named file of the "GM" folder; null when there is none, or the name leads elsewhere.</summary>
    public string? OnGMFileLoad(TextInput fileInput)
    {
        // The closing separator makes the prefix test exact: without it a sibling folder such as
        // "GM2" would pass. GetFullPath resolves ".." before that test.
        var folder = Path.GetFullPath(Path.Combine(App.DataFolder, "GM")) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(folder + fileInput.Text);
        if (path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path))
            return File.ReadAllText(path);
        Log.Warning($"The GM folder has no file \"{fileInput.Text}\".");
        return null;
    }

    public void TestReawrdAdEvent(object? _) => ItemPropsManager.Intance.AddItem(ItemId.Coin, 100);

    public void TestInsertAdEvent(object? _)
    {
        ItemPropsManager.Intance.AddItem(ItemId.Diamond, 100);
        // Unregisters itself, so one registration pays a single time.
        EventManager.Instance.RemoveListening(EventKey.InsertAd, TestInsertAdEvent);
    }

    public IEnumerator<Wait> TestIE()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            Log.Error("TestIE");
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        closeBtn.Clicked.Add(OnHide);
        gmFileInput.Submitted.Add(_ => OnGMFileLoad(gmFileInput));
    }

    protected override void OnStart() => UpdateInfo();
}
