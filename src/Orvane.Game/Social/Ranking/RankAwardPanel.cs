namespace Orvane;

/// <summary>The award table takes no argument.</summary>
public sealed record RankAwardPanelData : UIDataBase;

/// <summary>The table of what each band of ranks is awarded.</summary>
public sealed class RankAwardPanel : UIBase
{
    public required Label title_text;

    /// <summary>A label of each row. Rows beyond the award table's are hidden.</summary>
    public Label[] ranks = [];
    public Label[] diamondNums = [];
    public Label[] buffTimes = [];
    public Label[] buffRate = [];

    /// <summary>The ranks after <paramref name="previous"/> up to <paramref name="last"/>; all the rest when they are equal.</summary>
    public static string BandLabel(int previous, int last) =>
        (last - previous) switch
        {
            0 => $"No.{previous}+",
            1 => $"No.{last}",
            _ => $"No.{previous + 1} - No.{last}",
        };

    protected override void OnShow(UIDataBase? data)
    {
        title_text.Text = Texts.Ranking.Awards.Text;
        InitAllText();
    }

    /// <summary>Finds the labels of the rows under "wire".</summary>
    [EditorCommand("InitObj")]
    public void InitObj()
    {
        ranks = Column("ranktxt");
        diamondNums = Column("awardText");
        buffTimes = Column("awardText2");
        buffRate = Column("awardText3");

        Label[] Column(string name) =>
            [
                .. (Owner.FindDescendant("wire")?.Children ?? [])
                    .Select(row => row.FindDescendant(name)?.Get<Label>())
                    .OfType<Label>(),
            ];
    }

    public void InitAllText()
    {
        var rows = RankAward_DataBase.GetArray();
        for (var i = 0; i < ranks.Length; i++)
        {
            ranks[i].Owner.Parent?.SetActive(i < rows.Length);
            if (i >= rows.Length)
                continue;

            var row = rows[i];
            ranks[i].Text = BandLabel(i == 0 ? 0 : rows[i - 1].rankRange, row.rankRange);
            diamondNums[i].Owner.Parent?.SetActive(row.diamondAward != RankAwardData.None);
            diamondNums[i].Text = $"{row.diamondAward}";
            buffTimes[i].Owner.Parent?.SetActive(row.incomeBuff[0] != RankAwardData.None);
            buffRate[i].Text = $"+{row.incomeBuff[0]}%";
            buffTimes[i].Text = Writing.WithUnit($"{row.incomeBuff[^1]}", Texts.Common.Hours.Text);
        }
    }
}
