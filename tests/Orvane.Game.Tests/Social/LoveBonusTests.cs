/*
 * Covers the bonuses that couples and timed buffs give, and how they behave when the player
 * changes chapter. The constructor fills one table for each of two chapters and keeps the player
 * data in state, which the game reads through the same reference. Tests change that state, move
 * between chapters with EnterChapter and read the outcome from LoveMapAttribute or LoveDataMgr.
 * Time moves only when a test advances the stepped clock.
 */
namespace Orvane.Tests.Social;

public sealed class LoveBonusTests : IDisposable
{
    private const int Stall = FacilityId.PizzaStall;

    private readonly SteppedClock clock = new();
    private readonly Host host;
    private readonly PlayerData state;

    public LoveBonusTests()
    {
        host = Host.Headless(new() { Clock = clock });
        LoveMap_1_Data.DataArray =
        [
            new()
            {
                id = 1,
                stallId = Stall,
                yield = 0.25f,
                buff = 9,
                triggerConditionId1 = [-1],
            },
        ];
        // This row has the same id as the one of chapter 1, so a lookup that ignored the chapter
        // would mix the two up.
        LoveMap_2_Data.DataArray =
        [
            new()
            {
                id = 1,
                time = 2,
                triggerConditionId1 = [-1],
            },
        ];
        state = PlayerDataMgr.g_playerData = new PlayerData();
    }

    private static LoveMapAttribute Bonuses => LoveMapAttribute.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_activated_couple_counts_twice_and_only_in_its_own_chapter()
    {
        state.GetLoveData(1).dataList.Add(new LoveTypeModel(1, isUnlock: true, isNew: false, isActive: true));
        // The yield of 0.25 counts twice for an active couple: 1 + 2 × 0.25 = 1.5.
        Assert.Equal(1.5f, Bonuses.GetStallBuff(Stall));

        EnterChapter(2);
        Assert.Equal(1f, Bonuses.GetStallBuff(Stall));
        EnterChapter(1);
        Assert.Equal(1.5f, Bonuses.GetStallBuff(Stall));
    }

    [Fact]
    public void Another_chapters_record_never_overwrites_the_entry_with_its_id()
    {
        // This record belongs to chapter 1. Handing it in during chapter 2 must leave that
        // chapter's own entry 1 locked.
        var first = LoveDataMgr.Instance.DataList[0];
        first.isUnlock = true;
        EnterChapter(2);

        LoveDataMgr.Instance.SetData(first);

        Assert.False(LoveDataMgr.Instance.IsUnlock(1));
    }

    [Fact]
    public void A_timed_buff_follows_the_player_across_chapters_and_ends_on_time()
    {
        // The end is an absolute time in seconds. After 59 seconds ClearBuff keeps the buff; at
        // exactly 60 it drops it, from the saved list too.
        Bonuses.AddGlobeBuff(new BuffData(GameMgr.Instance.CurrentDateTime + 60, 0.5f));
        EnterChapter(2);
        clock.Advance(TimeSpan.FromSeconds(59));
        Bonuses.ClearBuff();
        Assert.Equal(0.5f, Bonuses.GlobalBuff);

        clock.Advance(TimeSpan.FromSeconds(1));
        Bonuses.ClearBuff();
        Assert.Equal(0, Bonuses.GlobalBuff);
        Assert.Empty(state.buffDataSer.buffDatas);
    }

    [Fact]
    public void Asking_a_row_its_kind_keeps_its_figures_as_the_player_reads_them()
    {
        var row = new LoveMap_1_Property
        {
            id = 2,
            stallId = 1,
            buff = 0.05f,
            triggerConditionId1 = [-1],
        };

        Assert.Equal(LoveBonus.AllIncome, Bonuses.GetIndex(row));

        // GetIndex also enters the row's figure, as a whole percentage: 0.05 becomes 5 in the
        // second slot.
        Assert.Equal([0, 5, 0, 0, 0], Bonuses.buffs);
    }

    private void EnterChapter(int chapter)
    {
        // The chapter has to be set before Init, which takes no argument and so can learn it only
        // from the player data.
        state.curChapterID = chapter;
        LoveDataMgr.Instance.Init();
    }
}
