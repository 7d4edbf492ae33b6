/*
 * Loads the shipped tables into a headless host, spoils one value or one file, and checks that the
 * fault found names the table, row and column. The tables are static arrays, so a planted mistake
 * stays in place for the rest of its test; xUnit makes a new instance for each case, which loads
 * the content again. The last test plants nothing and checks the balance of each chapter's
 * missions and power.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Data;

public sealed class TableCheckTests : IDisposable
{
    private readonly Host host = CheckCommand.LoadContent();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_rule_passes_the_shipped_tables_and_names_a_planted_mistake()
    {
        // Rows in the messages count from 1 and the array from 0, so DataArray[0] is reported as
        // row 1 and DataArray[2] further down as row 3.
        Plant<ShortListRule>(
            () => CustomerAttributes_2_Data.DataArray[0].goWcRatio = [0],
            "CustomerAttributes_2_Data, row 1, column goWcRatio"
        );
        Plant<LevelRowsRule>(
            () => StallLevel_1_Data.DataArray = StallLevel_1_Data.DataArray[..^1],
            "StallLevel_1_Data, row 49, column Level"
        );
        Plant<DanglingIdRule>(
            () => LoveMap_1_Data.DataArray[2].triggerConditionId2 = [99, 0],
            "LoveMap_1_Data, row 3, column triggerConditionId2"
        );
        Plant<TableTextRule>(() => Map_Data.DataArray[1].MapName = [110, 9999], "Map_Data, row 2, column MapName");
    }

    [Fact]
    public void A_sprite_that_no_bundle_holds_is_named()
    {
        // Only faults of tables whose names begin with "Map_" are counted below, and there must be
        // exactly one.
        Map_Data.DataArray[0].MapIcon = "atlantis";
        Assert.StartsWith(
            "Map_Data, row 1, column MapIcon",
            Assert.Single(new TableAssetRule().Faults(), fault => fault.StartsWith("Map_", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_missing_table_stops_the_load_and_is_named()
    {
        // The test makes a host of its own, so the one from the field goes first; the class's
        // Dispose then calls Dispose on it once more.
        host.Dispose();
        var folder = Directory.CreateTempSubdirectory("orvane-content-").FullName;
        var bundles = Directory.CreateDirectory(BundleLayout.FolderIn(folder)).FullName;
        foreach (var file in Directory.GetFiles(BundleLayout.FolderIn(Art.Repository.PackedContent)))
        {
            // Bundles of 100,000 bytes or more are left out as well as the missing table. A table
            // that grew past that size would also be absent and could be the one named.
            if (Path.GetFileName(file) != "adorn_2_data" && new FileInfo(file).Length < 100_000)
                File.Copy(file, Path.Combine(bundles, Path.GetFileName(file)));
        }
        using var damaged = Host.Headless(GameSession.ContentOptions with { ContentFolder = folder });
        AssetMgr.Instance.Init(AssetLoadMode.AssetBundleMode);

        var error = Assert.Throws<TableException>(new LocalJsonDataLoader().LoadInAssetBundle);
        Directory.Delete(folder, recursive: true);
        Assert.StartsWith("Adorn_2_Data", error.Message);
        // After the stopped load this column must be empty, so nothing from the constructor's load
        // is left in it.
        Assert.Empty(AppConst_Data.DataArray.AdSpotTime);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_chapter_has_missions_of_every_kind_and_can_power_all_that_it_sells(int chapter)
    {
        var missions = TaskList_DataBase.GetArray(0, chapter);
        Assert.True(missions.Length >= 60);
        // Asks for the types 0 to 22 with no gap and none beyond, so a new mission type needs this
        // range changed.
        Assert.Equal(Enumerable.Range(0, 23), missions.Select(mission => mission.TaskType).Distinct().Order());

        // Without the promotions, which cost diamonds: coins alone must get a player through all but the very end.
        var kitchen = KitchenLevel_DataBase.GetArray(0, chapter).Where(row => row.level == 4).Sum(row => row.power);
        int Cooks(int level) =>
            CookStaff_DataBase.GetArray(0, chapter).Where(row => row.level == level).Sum(row => row.power);
        var economy = new Content.Economy(Art.Catalogue.Chapter(chapter), Content.Pacing.Of(chapter));
        // The kitchen counts at level 4 in both checks and only the cooks rise: level 10 must
        // cover the power in use at the next chapter, level 30 that at the finish.
        Assert.True(kitchen + Cooks(10) >= economy.PowerInUse(economy.Pacing.NextChapter));
        Assert.True(kitchen + Cooks(30) >= economy.PowerInUse(economy.Pacing.Finish));
    }

    private static void Plant<TRule>(Action mistake, string place)
        where TRule : IContentRule, new()
    {
        // The rule must pass before the mistake and report exactly one fault after it. Earlier
        // mistakes are still in the tables, so one that also broke a later rule would fail that
        // rule here.
        Assert.Empty(new TRule().Faults());
        mistake();
        Assert.StartsWith(place, Assert.Single(new TRule().Faults()));
    }
}
