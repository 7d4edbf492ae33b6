namespace Orvane;

/// <summary>Small services that many screens share: the input mask, dice, canvas positions and formats.</summary>
public sealed class UICommonUtil : SingleClass<UICommonUtil>
{
    private const int MaxTextArguments = 3;

    private readonly Dictionary<string, SkeletonData?> skeleDir = [];

    // One flag, not a count: callers switch it on and off in unbalanced pairs.
    private bool maskWanted;
    private bool maskHeld;

    public static bool lastShowMash => Instance.maskWanted;

    public RectObject RootUICanvas => UIPanelManager.Instance.Rect;

    /// <summary>Blocks all input, or lets it through again.</summary>
    public static void SetMaskShow(bool isShow)
    {
        if (!isShow && !lastShowMash)
            return;
        Instance.maskWanted = isShow;
        Instance.ApplyMask();
    }

    /// <summary>Blocks input whatever <see cref="SetMaskShow"/> asks, until <see cref="ReleaseMask"/>.</summary>
    public static void HoldMask()
    {
        Instance.maskHeld = true;
        Instance.ApplyMask();
    }

    public static void ReleaseMask()
    {
        Instance.maskHeld = false;
        Instance.ApplyMask();
        if (!lastShowMash)
            UIMgr.HideUI<MaskPanel>();
    }

    /// <summary>A routine that calls the listener after some game time, blocking input meanwhile if asked.</summary>
    public IEnumerator<Wait> DelayedHandle(
        Action<object?>? listener,
        float time,
        bool isHaveMask = false,
        object? obj = null
    )
    {
        if (isHaveMask)
            SetMaskShow(true);
        yield return Wait.Seconds(time);
        listener?.Invoke(obj);
        if (isHaveMask)
            SetMaskShow(false);
    }

    public static string GetTranstion(int[]? tran, params object[]? param) =>
        LanguageMgr.GetTranstion(tran, param is { Length: <= MaxTextArguments } ? param : []);

    public static string GetTranstion(int[]? tran, float[] param) =>
        GetTranstion(tran, Array.ConvertAll(param, value => (object)value));

    /// <summary>Rolls against a chance in percent; with type 1 the value is a state that stands for a chance.</summary>
    public bool IsFillConditByRotia(int value, int type = 0)
    {
        var roll = Rng.Range(1, 101);
        return (type == 1 ? GetRatioByState(value) : value) >= roll;
    }

    public int GetRatioByState(int state) =>
        state switch
        {
            0 => Rng.Range(0, 41),
            1 => Rng.Range(41, 71),
            2 => Rng.Range(71, 101),
            _ => 0,
        };

    /// <summary>Shuffles the list in place.</summary>
    public List<int> UpsetData(List<int> data)
    {
        for (var i = 0; i < data.Count; i++)
        {
            var j = Rng.Range(i, data.Count);
            (data[i], data[j]) = (data[j], data[i]);
        }
        return data;
    }

    /// <summary>Where the pointer is, from the centre of the canvas.</summary>
    public Vector2 GetUIPosBySceenPos(RectObject uICanvas) => FromCentre(Input.PointerPosition, uICanvas);

    public Vector2 GetUIPosByWorldPos(Vector3 worldPos) =>
        FromCentre(CarmerMgr.Instance.WorldToScreen(worldPos), RootUICanvas);

    public Vector2 World2CanvasPos(Canvas canvas, Vector3 worldPos) =>
        Canvas.ScreenToLocal(canvas.Rect, worldPos.XY(), canvas.Get<Camera>());

    public static Vector2 GetCanvasWH()
    {
        var scaler = AutoMachCanvasScaler.Instance;
        var reference = scaler.BaseResolution;
        var size =
            scaler.matchValue == 0
                ? reference.WithY(reference.X * Display.Height / Display.Width)
                : reference.WithX(reference.Y * Display.Width / Display.Height);
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{size.X} {size.Y} {scaler.matchValue}");
        return size;
    }

    /// <summary>Scales a picture to cover the whole canvas.</summary>
    public static void SetBGScaler(RectObject tf)
    {
        var canvas = GetCanvasWH();
        if (MDebugMgr.IsOpenComLog)
            Log.Info($"{canvas.X} {canvas.Y}");
        tf.LocalScale = new Vector3(Math.Max(canvas.X / tf.Size.X, canvas.Y / tf.Size.Y));
    }

    public static Type? MGetType(string typeName) => null;

    public static string GetSerSavePath(string savaDataName) => Path.Combine(App.DataFolder, savaDataName);

    /// <summary>The first skeleton asked of the bundle, whatever name later calls give.</summary>
    public SkeletonData? GetSkeletonDataAssetByName(string bundle, string name)
    {
        if (!skeleDir.TryGetValue(bundle, out var data))
            skeleDir[bundle] = data = LoadSkeletonDataAsset(bundle, name);
        return data;
    }

    public SkeletonData? LoadSkeletonDataAsset(string bundle, string name) =>
        LoadSkeletonDataAssetInAssetBundle(bundle, name);

    public SkeletonData? LoadSkeletonDataAssetInEditor(string bundle, string name) =>
        LoadSkeletonDataAssetInAssetBundle(bundle, name);

    public SkeletonData? LoadSkeletonDataAssetInAssetBundle(string bundle, string name) =>
        AssetMgr.Instance.LoadAsset<SkeletonData>(bundle, name + AB_ResFilePath.SkeletonDataSuffix);

    public static Color FormatColor(float r, float g, float b, float a = 255) =>
        new(r / 255, g / 255, b / 255, a / 255);

    /// <summary>Splits a flat list into pairs, dropping an odd last value.</summary>
    public static List<int[]> GetSplitArr(int[] ints) => [.. ints.Chunk(2).Where(pair => pair.Length == 2)];

    public static int[] GetSplitArrByIndex(int[] ints, int index) => [ints[2 * index], ints[2 * index + 1]];

    /// <summary>Minutes and seconds: "2:05" for type 0, "(2:05)" for type 1, otherwise "02:05".</summary>
    public static string FormtTime(int sec, int type = 0)
    {
        var (minutes, seconds) = Math.DivRem(sec, 60);
        return type switch
        {
            0 => FormattableString.Invariant($"{minutes}:{seconds:00}"),
            1 => FormattableString.Invariant($"({minutes}:{seconds:00})"),
            _ => FormattableString.Invariant($"{minutes:00}:{seconds:00}"),
        };
    }

    public static int RemoveRemainder(int value, int remainder) => remainder == 0 ? 0 : value / remainder * remainder;

    private static Vector2 FromCentre(Vector2 screenPoint, RectObject canvas) =>
        (screenPoint / new Vector2(Display.Width, Display.Height) - new Vector2(0.5f)) * canvas.Size;

    private void ApplyMask()
    {
        var blocks = maskWanted || maskHeld;
        if (blocks && !UIMgr.IsShowing<MaskPanel>())
            UIMgr.ShowPanel<MaskPanel>();
        UIMgr.GetUI<MaskPanel>()?.maskImage.SetActive(blocks);
    }
}
