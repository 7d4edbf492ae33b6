/*
 * Reads one variant of a customer row and of its attribute row through plain properties. The
 * constructor fetches the attribute row by id and turns index into orderIndex; from then on index
 * picks from the attribute columns, and orderIndex from row columns such as gender and weight.
 * Column getters look into the tables on each access, so the model holds no copy of the figures.
 * The later properties combine them into arrays, a partner lookup and translated sentences that
 * are null when there is nothing to tell.
 */
namespace Orvane;

/// <summary>One kind of guest: a view of one variant of a customer row and of its attributes.</summary>
public sealed class CustomerModel
{
    public const int FirstGender = 1;
    public const int SecondGender = 2;

    /// <summary>The grades, each of which has a dining area of its own.</summary>
    public const int GroundFloorGrade = 1;
    public const int SecondFloorGrade = 2;
    public const int TerraceGrade = 3;

    private const int SortKeysPerGrade = 100;

    public readonly int id;

    /// <summary>The variant's place in the attribute columns and in the save.</summary>
    public readonly int index;

    /// <summary>The variant's place in the customer row's own columns, and its outfit.</summary>
    public readonly int orderIndex;
    public readonly CustomerNormal_PropertyBase cnTab;
    public readonly CustomerAttributes_PropertyBase cTab;

    public CustomerModel(int index, CustomerNormal_PropertyBase cnTab, int chapter = -1)
    {
        this.index = index;
        this.cnTab = cnTab;
        id = cnTab.ID;
        // rowOrder maps the variant to its slot in the row: with rowOrder [2, 0, 1], index 0 reads
        // gender[2] but initMoodValue[0]. An index outside rowOrder already fails here.
        orderIndex = cnTab.rowOrder[index];
        cTab = CustomerAttributes_DataBase.RequireByID(id, chapter);
    }

    public int Gender => cnTab.gender[orderIndex];
    public int InitLocal => cnTab.InitLocal[orderIndex];
    public int weight
    {
        get => cnTab.CreatWeight[orderIndex];
        // Writes into the table row and not into this model, so another model over the same row
        // and slot reads the new weight too.
        set => cnTab.CreatWeight[orderIndex] = value;
    }
    /// <summary>
    /// Shares its storage with weight. Plain assignment replaces the weight; only += adds to it.
    /// </summary>
    public int Addweight
    {
        get => weight;
        set => weight = value;
    }
    public string CusIcons => cnTab.CusIcons[orderIndex];
    public int BindStall => cnTab.BindStall[orderIndex];
    public int BindStall2 => cnTab.BindStall2[orderIndex];
    public int BindStallLevel => cnTab.BindStallLevel[orderIndex];
    public int BindStallLevel2 => cnTab.BindStallLevel2[orderIndex];
    public int UnlockGreatNum => cnTab.UnlockGreatNum[orderIndex];
    public int UnlockKCPowerNum => cnTab.UnlockKCPowerNum[orderIndex];
    public int UnlockRoseNum => cnTab.UnlockRoseNum[orderIndex];
    public int UnlockGoodsId => cnTab.UnlockGoodsId[orderIndex];
    public float UnlockStarNum => cnTab.UnlockStarNum[orderIndex];
    public int[] Character => CustomerLogic.GetCharacter(cnTab.Personality, orderIndex);
    /// <summary>
    /// The introductions lie in three separate columns, not in one indexed by slot; a slot of 2 or
    /// more reads the third.
    /// </summary>
    public int[] Intro =>
        orderIndex switch
        {
            0 => cnTab.Intro,
            1 => cnTab.Intro1,
            _ => cnTab.Intro2,
        };
    public bool isShowMatchText => cnTab.MatchOtherText[index] == 1;

    public int initMoodValue => cTab.initMoodValue[index];
    public int CostMoodValue => cTab.CostMoodValue[index];
    public int AddMoodValue => cTab.AddMoodValue[index];
    public int SecondMlRatio => cTab.SecondMlRatio[index];
    public int goWcRatio => cTab.goWcRatio[index];
    public int LikeGoodsId => cTab.LikeGoodsId[index];
    public float takeNumberAddTime => cTab.takeNumberAddTime[index];
    public float tMAddTime => cTab.tMAddTime[index];
    public float foodAddTime => cTab.foodAddTime[index];
    public float diningAddTime => cTab.diningAddTime[index];
    public float wCAddTime => cTab.wCAddTime[index];
    public float enduranceAddTime => cTab.enduranceAddTime[index];
    public float moveSpeedRatio => cTab.moveSpeedRatio[index];
    public int SecBuyFoodRatio => cTab.SecBuyFoodRatio[index];
    public int SecBuyFoodStallId => cTab.SecBuyFoodStallId[index];
    public int SecBuyFoodStallLeve => cTab.SecBuyFoodStallLeve[index];
    public int DoubleBFRatio => cTab.DoubleBFRatio[index];
    public int ADDOnceFoodRatio => cTab.ADDOnceFoodRatio[index];
    /// <summary>
    /// Adds the bonus from the constants table to the variant's own chance: 10 with a bonus of 5
    /// gives 15.
    /// </summary>
    public int FWYTipRatio => cTab.FWYTipRatio[index] + CustomerTuning.TipChanceBonus;
    public int CpFailGBTRatio => cTab.CpFailGBTRatio[index];
    public int ShowSort => cTab.ClientGrade[index];
    /// <summary>
    /// Integer division keeps the hundreds of the sort key: 203 gives grade 2, and the 3 is
    /// dropped.
    /// </summary>
    public int ClientGrade => ShowSort / SortKeysPerGrade;
    /// <summary>
    /// The mean of the two chances: 30 and 10 give 20.
    /// </summary>
    public float doOther => (SecondMlRatio + goWcRatio) * 0.5f;

    /// <summary>
    /// Builds a new array on each access, so writing to it leaves the table alone. The values are
    /// told apart by position only; keep the order.
    /// </summary>
    public float[] debuffProperties =>
        [takeNumberAddTime, tMAddTime, foodAddTime, diningAddTime, wCAddTime, enduranceAddTime, moveSpeedRatio];
    /// <summary>
    /// Takes the tip chance straight from its column, without the bonus that FWYTipRatio adds, so
    /// the two can differ.
    /// </summary>
    public int[] buffProperties =>
        [
            SecBuyFoodRatio,
            DoubleBFRatio,
            SecondMlRatio,
            goWcRatio,
            ADDOnceFoodRatio,
            cTab.FWYTipRatio[index],
            CpFailGBTRatio,
        ];

    /// <summary>The thresholds of power, stars (in hundredths), roses and good reviews, and the drink needed.</summary>
    public int[] cusUnlockConditions =>
        [UnlockKCPowerNum, (int)(UnlockStarNum * 100), UnlockRoseNum, UnlockGreatNum, UnlockGoodsId];

    /// <summary>The kind that the love handbook pairs this one with, as [id, slot].</summary>
    public int[]? matchCus
    {
        get
        {
            // The first pair in table order that has this kind on either side wins, and the other
            // side is returned. A kind found in several pairs only ever shows the first.
            foreach (var pair in LoveMap_DataBase.GetArray())
            {
                if (Matches(pair.triggerConditionId1))
                    return pair.triggerConditionId2;
                if (Matches(pair.triggerConditionId2))
                    return pair.triggerConditionId1;
            }
            return null;
        }
    }

    /// <summary>How likely the guest is to come back for more, and for what.</summary>
    public string? secondConsumer
    {
        get
        {
            if (CustomerLogic.ShowProbabilityText(SecBuyFoodRatio) is not { } chance)
                return null;
            // The more the row says, the more exact the sentence: no stall gives the chance alone,
            // a stall with level 0 adds the stall's title, and a stall with level 3 names the dish
            // of that level.
            if (SecBuyFoodStallId <= 0)
                return Texts.Habit.BuysMore.Format(chance);
            return SecBuyFoodStallLeve <= 0
                ? Texts.Habit.BuysMore.Format(chance, StallTitle(SecBuyFoodStallId))
                : Texts.Guest.BuysDishAgain.Format(chance, FoodName(SecBuyFoodStallId, SecBuyFoodStallLeve));
        }
    }

    /// <summary>The guest's favourite dish.</summary>
    public string? enjoyStall
    {
        get
        {
            if (BindStall <= 0 || BindStallLevel <= 0)
                return null;
            // Caps the level for the cola machine only, so a higher figure in the row still looks
            // up the top level's drink.
            var level = BindStall == FacilityId.ColaMachine ? Math.Min(BindStallLevel, BuildLevel.Top) : BindStallLevel;
            return Texts.Guest.LikesDish.Format(FoodName(BindStall, level));
        }
    }

    /// <summary>What the guest's favourite stall must offer before the guest comes.</summary>
    public string? bindStall
    {
        get
        {
            if (BindStall <= 0)
                return null;
            // Tested before the level, so the cola machine gets its sentence even with level 0.
            // Any other stall needs a level above 0: 1 names just the stall, 3 adds the number.
            if (BindStall == FacilityId.ColaMachine || BindStallLevel == 1)
                return Texts.Guest.NeedsStall.Format(StallTitle(BindStall));
            return BindStallLevel <= 0
                ? null
                : Texts.Guest.NeedsStallLevel.Format(StallTitle(BindStall), BindStallLevel);
        }
    }

    /// <summary>
    /// The condition needs at least two entries, and further ones are ignored; a null or shorter
    /// array does not match. The slot is compared with orderIndex, not index.
    /// </summary>
    private bool Matches(int[] condition) => condition is [var kind, var slot, ..] && kind == id && slot == orderIndex;

    private static string StallTitle(int stallId) =>
        LanguageMgr.GetTranstion(StallFood_DataBase.RequireByID(stallId).title);

    private static string FoodName(int stallId, int level)
    {
        // The cola machine's levels come from a different lookup than those of the other stalls.
        var row =
            stallId == FacilityId.ColaMachine
                ? BuildMgr.GetStallLevelPropertyByIdAndLevel(stallId, level)
                : UIPanelComMgr.GetStallLevel(stallId, level);
        // A level without a row gives an empty name, so the calling sentence is still built, with
        // a gap where the dish would stand.
        return row == null ? "" : LanguageMgr.GetTranstion(row.foodName);
    }
}
