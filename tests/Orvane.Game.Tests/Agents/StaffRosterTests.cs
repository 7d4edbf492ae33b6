/*
 * Checks how staff levels pick table rows, how staff add to cooking power and how the roster is
 * merged with a saved state. The constructor fills small staff and item tables, installs a fresh
 * player state and only then enters chapter 1. Each test then works through the roster singleton,
 * and power is read back through the item manager. xUnit repeats this setup for each case.
 */
namespace Orvane.Tests.Agents;

public sealed class StaffRosterTests : IDisposable
{
    private const int Cook = 1;
    private const int SuperCook = 2;

    private readonly Host host = Host.Headless();

    public StaffRosterTests()
    {
        Item_1_Data.DataArray = [new() { ID = ItemId.Power }];
        Staff_1_Data.DataArray =
        [
            new()
            {
                ID = Cook,
                SkillType = StaffKind.Cook,
                maxLevel = 2,
                order = 2,
            },
            new()
            {
                ID = SuperCook,
                SkillType = StaffKind.SuperCook,
                maxLevel = 1,
                order = 1,
            },
        ];
        CookStaff_1_Data.DataArray =
        [
            new()
            {
                id = Cook,
                power = 10,
                price = 100,
            },
            new()
            {
                id = Cook,
                power = 14,
                price = 250,
            },
        ];
        SuperCookStaff_1_Data.DataArray = [new() { id = SuperCook, power = 50 }];
        PlayerDataMgr.g_playerData = new PlayerData();
        ItemPropsManager.Intance.ChangeChapter(1);
    }

    private static StaffMgr Roster => StaffMgr.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rows count from level 1 and the level is clamped to them: 0 reads the first row (100) and 9
    /// the second (250).
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(2, 250)]
    [InlineData(9, 250)]
    public void A_level_outside_the_table_reads_the_nearest_row(int level, int price) =>
        Assert.Equal(price, Roster.GetStaffData(Cook, level)?.price);

    [Fact]
    public void Cooks_add_the_difference_in_power_and_the_super_cook_multiplies_it()
    {
        // Level 1 adds 10 and level 2 adds only 14 - 10 = 4. The super cook's 50 is a percentage,
        // so 14 * 1.5 = 21, while GetAllPower leaves that bonus out.
        Roster.UpgradeStaff(Cook);
        Assert.Equal(10, ItemPropsManager.Intance.GetMaxPower());
        Roster.UpgradeStaff(Cook);
        Assert.Equal(14, ItemPropsManager.Intance.GetMaxPower());
        Roster.UpgradeStaff(SuperCook);
        Assert.Equal(21, ItemPropsManager.Intance.GetMaxPower());
        Assert.Equal(14, Roster.GetAllPower(1));
    }

    [Fact]
    public void An_older_save_keeps_its_levels_and_gains_the_new_staff()
    {
        // The saved record knows only the cook. The super cook joins at level 0 and comes first,
        // because the list follows order (1 before 2), not ID.
        PlayerDataMgr.g_playerData.GetStaffSerData().sStaffs.Add(new StaffModel(Cook, 2, StaffKind.Cook, 0, 0));

        Assert.Equal(
            [(SuperCook, 0), (Cook, 2)],
            Roster.staffDataList.Select(record => (record.data.ID, record.level))
        );
    }
}
