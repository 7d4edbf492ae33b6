/*
 * Runs one board from showing to result. OnShow empties the board and hooks up the cells; each
 * click then comes to OnClickGridHandle, which records the player's mark, looks for a win and lets
 * the girl answer. Wins are judged from the state array alone, while the cells keep their own copy
 * for display, so both must be written for each mark. Victory and Fail both close the screen
 * through End and then raise events for the girl.
 */
using static Orvane.DancingGirlGameItem;

namespace Orvane;

/// <summary>The identity of the dancing girl who plays.</summary>
public sealed record DancingGirlGamePanelData(int mHashCode) : UIDataBase;

/// <summary>Noughts and crosses against the dancing girl, who plays at random. A draw counts as a loss.</summary>
public sealed class DancingGirlGamePanel : UIBase
{
    private const int CrowdSeconds = 3;

    /// <summary>Rows, columns, diagonals.</summary>
    private static readonly (int A, int B, int C)[] lines =
    [
        (0, 1, 2),
        (3, 4, 5),
        (6, 7, 8),
        (0, 3, 6),
        (1, 4, 7),
        (2, 5, 8),
        (0, 4, 8),
        (2, 4, 6),
    ];

    public required List<DancingGirlGameItem> dGItemList;
    public required SceneObject grid;
    public required Button closeBtn;
    public bool isDebug;

    /// <summary>Whose mark each cell has, row by row.</summary>
    private readonly int[] state = new int[9];
    private int girl;

    protected override void OnInit() => closeBtn.Clicked.Add(CloseSelf);

    protected override void OnShow(UIDataBase? data)
    {
        // Showing the screen without data keeps the girl of the last showing.
        girl = (data as DancingGirlGamePanelData)?.mHashCode ?? girl;
        Array.Clear(state);
        foreach (var (index, cell) in dGItemList.Index())
        {
            cell.BindData(Empty, index);
            cell.SetOnClickHandle(OnClickGridHandle);
        }
    }

    /// <summary>
    /// The order of the grid's children becomes the cell numbering, so it must run row by row to
    /// fit the lines table.
    /// </summary>
    [EditorCommand("InitComponent")]
    public void InitComponent() => dGItemList = [.. grid.Children.Select(cell => cell.Require<DancingGirlGameItem>())];

    public void OnClickGridHandle(int index)
    {
        AddMeUseGrid(index);
        // Tested before the girl answers, so a row completed by the ninth mark wins and is not
        // taken for a draw.
        if (IsFillCondition(Player))
        {
            Victory();
            return;
        }

        var answer = GetOtherIndex();
        if (answer >= 0)
        {
            // The girl's cell is only drawn here; the next call enters it in the state. The
            // player's cell has already drawn itself when clicked.
            dGItemList[answer].BindData(Girl, answer);
            AddOtherUseGrid(answer);
        }
        if (answer < 0 || IsFillCondition(Girl))
            Fail();
    }

    public void AddMeUseGrid(int index)
    {
        if (state[index] == Player)
            Log.Error("string str");
        state[index] = Player;
    }

    public void AddOtherUseGrid(int index)
    {
        if (state[index] == Girl)
            Log.Error($"AddOtherUseGrid {index}");
        state[index] = Girl;
    }

    /// <summary>The girl's cell; -1 when the board is full.</summary>
    public int GetOtherIndex()
    {
        int[] free = [.. Enumerable.Range(0, state.Length).Where(cell => state[cell] == Empty)];
        // After the player's move 8, 6, 4, 2 or 0 cells are free, so fewer than two means none.
        if (free.Length < 2)
            return -1;
        var pick = free[Rng.Range(0, free.Length)];
        if (isDebug)
            Log.Error($"  index: {pick} of {string.Join(' ', free)}");
        return pick;
    }

    /// <summary>Who has three in a row, if anybody has.</summary>
    public int CheckGrid()
    {
        foreach (var (a, b, c) in lines)
        {
            // Without the Empty test three blank cells would count as a row and end the search
            // before later lines were seen. If only cells 2, 4 and 6 hold 1, the last line matches
            // and 1 is returned.
            if (state[a] != Empty && state[a] == state[b] && state[a] == state[c])
                return state[a];
        }
        return Empty;
    }

    public bool IsFillCondition(int type) => CheckGrid() == type;

    public int SortData(int x, int y) => y >= x ? 1 : 0;

    public void Victory()
    {
        End(SoundName.DGuestsDWin, hasWon: true);
        EventManager.Instance.TriggerEvent(EventKey.FastCreateCnInTime, CrowdSeconds);
        EventManager.Instance.TriggerEvent(EventKey.DancingPlayAction, girl);
    }

    public void Fail()
    {
        End(SoundName.DGuestsDLose, hasWon: false);
        EventManager.Instance.TriggerEvent(EventKey.SpeRoleLeave, girl);
    }

    private void End(string sound, bool hasWon)
    {
        MusicMgr.Instance.PlayMusicEff(sound);
        RoleDialoguePanel.ShowResult(hasWon);
        CloseSelf();
    }
}
