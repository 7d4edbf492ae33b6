namespace Orvane;

/// <summary>The rules and the state of the tile-pair game: tap two uncovered tiles of a kind until none is left.</summary>
public sealed partial class CubeGameMgr : SingleClass<CubeGameMgr>
{
    public const int cubeWidth = 78;
    public const int cubeHight = 78;
    public const int colLenght = 8;
    public const int rowLenght = 11;
    public const int MostStars = 3;

    private const string savaDataName = "Cube.data";

    private static readonly string[] clearAudio =
    [
        SoundName.CCubeClear1,
        SoundName.CCubeClear2,
        SoundName.CCubeClear3,
        SoundName.CCubeClear4,
        SoundName.CCubeClear5,
        SoundName.CCubeClear6,
        SoundName.CCubeClear7,
        SoundName.CCubeClear8,
    ];

    /// <summary>The layers of the level in play, from the bottom up.</summary>
    public List<Cube_PropertyBase> cubeLayoutData { get; } = [];

    /// <summary>The tiles still on each layer. The lists are the layers' own.</summary>
    public Dictionary<int, List<CubeItem>> mCubeLayoutDic { get; } = [];

    public int curLevel { get; private set; } = 1;

    /// <summary>Holds the clock.</summary>
    public bool isPause { get; set; } = true;

    /// <summary>The stars that a victory would pay now.</summary>
    public int startNum { get; set; } = MostStars;

    public bool isDebug { get; set; }

    public string CubeGameSavePath => field ??= UICommonUtil.GetSerSavePath(savaDataName);

    public override void Init() => curLevel = PlayerDataMgr.g_playerData.cubeSerData.level;

    public string GetRandomClearEff() => clearAudio[Rng.Range(0, clearAudio.Length)];

    public int GetCurLevelTimer() => AppConst_Data.DataArray.CubeGameTotalTime;

    public void SaveCubeData() => PlayerDataMgr.g_playerData.cubeSerData.level = curLevel;

    public void AddCubeLevel() => SetCubeLevel(curLevel + 1);

    /// <summary>After the last level comes the first again.</summary>
    public void SetCubeLevel(int level)
    {
        curLevel = level > Cube_Data.DataArray[^1].ID ? 1 : level;
        SaveCubeData();
    }

    public void IsVictory()
    {
        if (mCubeLayoutDic.Values.Any(tiles => tiles.Count > 0))
            return;
        isPause = true;
        UIMgr.ShowPanel<VictoryPanel>(new VictoryPanelData(startNum, curLevel));
        AddCubeLevel();
    }

    public List<Cube_PropertyBase> GetCurLevelData()
    {
        cubeLayoutData.Clear();
        mCubeLayoutDic.Clear();
        cubeLayoutData.AddRange(
            Cube_Data.DataArray.TakeWhile(row => row.ID <= curLevel).Where(row => row.ID == curLevel)
        );
        return cubeLayoutData;
    }

    /// <summary>Deals a kind to every tile of every layer, an even number of each.</summary>
    public int[][] GetCubeItemIds()
    {
        int[][] kinds = [.. cubeLayoutData.Select(DealLayer)];
        // The spare tiles of the odd layers pair up among themselves.
        foreach (var layer in kinds.Where(layer => layer.Length % 2 == 1))
            layer[^1] = kinds[0][0];
        return kinds;
    }

    /// <summary>Shuffles in place.</summary>
    public int[] SortArray(int[] rangArr)
    {
        for (var i = 0; i < rangArr.Length; i++)
        {
            var j = Rng.Range(0, rangArr.Length);
            (rangArr[i], rangArr[j]) = (rangArr[j], rangArr[i]);
        }
        return rangArr;
    }

    public void AddCubeItem(int layout, List<CubeItem> cubeItems) => mCubeLayoutDic[layout] = cubeItems;

    public void AddCubeItem(CubeItem cubeItem)
    {
        if (!mCubeLayoutDic.TryGetValue(cubeItem.MLayout, out var tiles))
            mCubeLayoutDic[cubeItem.MLayout] = tiles = [];
        if (!tiles.Contains(cubeItem))
            tiles.Add(cubeItem);
    }

    public void RemoveCubeItem(CubeItem cubeItem)
    {
        if (mCubeLayoutDic.GetValueOrDefault(cubeItem.MLayout)?.Remove(cubeItem) == true && isDebug)
            Log.Info("item: +  " + cubeItem.Owner.Name);
    }

    /// <summary>Every tile on the board, from the top layer down.</summary>
    public List<CubeItem> GetUpLayoutCIData() =>
        [.. mCubeLayoutDic.OrderByDescending(layer => layer.Key).SelectMany(layer => layer.Value)];

    public List<CubeItem_PropertyBase> GetUpLayoutCISortData() =>
        [.. GetUpLayoutCIData().Select(tile => tile.Data).OrderBy(kind => kind.ID)];

    /// <summary>Each kind comes once as a pair, and then in runs.</summary>
    private int[] DealLayer(Cube_PropertyBase layer)
    {
        var library = SortArray(CubeConfig_DataBase.RequireByID(layer.CubeLibId).BoxIds);
        var round = 2 * layer.Type;
        var kinds = new int[layer.IndexPos.Length];
        for (var tile = 0; tile < kinds.Length - kinds.Length % 2; tile++)
        {
            var choice =
                tile < round ? tile / 2
                : layer.TypeNum == 0 ? 0
                : tile % round / (2 * layer.TypeNum);
            kinds[tile] = library[choice];
        }
        return kinds;
    }
}
