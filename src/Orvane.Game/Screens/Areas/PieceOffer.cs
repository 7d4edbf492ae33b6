namespace Orvane;

/// <summary>Where a table, cubicle or decoration stands, and the terms of its next level.</summary>
public readonly struct PieceOffer
{
    private readonly int level;

    public PieceOffer(BuildDataModel entry)
    {
        level = entry.level;
        Mark = new Mark(entry.id, entry.HasPieces ? entry.pos : Mark.Whole, entry.areaIndex);
        Present = FiguresAt(level);
        TopLevel = Present.IsSpecialDecoration ? DecorationSp_DataBase.RequireByID(entry.id).level : Present.maxLevel;
    }

    public Mark Mark { get; }

    /// <summary>The figures of the present level; while unbuilt, those that building brings.</summary>
    public UIDataModel Present { get; }
    public int TopLevel { get; }

    /// <summary>A special decoration counts only once it has reached its one working level.</summary>
    public bool IsStanding => level >= (Present.IsSpecialDecoration ? TopLevel : BuildLevel.First);
    public int NextLevel => Present.IsSpecialDecoration ? TopLevel : level + 1;
    public UIDataModel? Next => level < TopLevel ? FiguresAt(NextLevel) : null;

    /// <summary>The toilets ask for good reviews where the dining areas ask for power.</summary>
    public UpgradeStep? Step =>
        Next switch
        {
            null => null,
            var next when Mark.areaId == AreaId.Toilet => new(
                next.num1,
                next.currencyType,
                Requirement: Requirement.GoodReviews(next.num4)
            ),
            var next => new(next.num1, next.currencyType, next.num4 - (level > BuildLevel.NotBuilt ? Present.num4 : 0)),
        };

    private UIDataModel FiguresAt(int wanted) =>
        UIPanelComMgr.GetDataModel(Mark.id, Mark.index, wanted, Mark.areaId).Required();
}
