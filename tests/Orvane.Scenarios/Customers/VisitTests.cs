/*
 * Boots a whole game and plays it, then judges the restaurant by what the running managers hold.
 * The first test hooks the end of each frame to collect visit stages, table rubbish changes and
 * any walker standing in furniture, and asserts on those collections once the time has run. The
 * second points the camera at each built facility and asks for a point on it. The third switches
 * chapter through the map and compares guest positions around the tap. Furniture zones come from
 * the floor plan, so positions are turned to the plan's axes before they are compared.
 */
using Orvane.Art;
using Orvane.Content;
using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

public sealed class VisitTests
{
    /// <summary>A walker's feet keep at least this far from the furniture.</summary>
    private const float Clearance = 0.05f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_busy_restaurant_sees_every_stage_of_a_visit_and_nobody_walks_through_furniture(int chapter)
    {
        using var game = GameSession
            .Boot(new() { FrameSeconds = 0.05f })
            .SkipTutorial()
            .EnterChapter(chapter)
            .BuildUp();
        MDebugMgr.OffPauseTag = true;
        // The zones are built once from the plan and grown by Clearance on each side through a
        // negative inset, so a walker who only brushes an edge counts as a collision too.
        var furniture = FurnitureOf(FloorPlan.Of(chapter));
        HashSet<string> stages = [];
        SortedDictionary<string, string> collisions = [];
        var reviews = Reviews();
        Dictionary<(int, int), int> rubbish = [];
        var (dirtied, cleared) = (0, 0);
        // Set before Advance, because only frames that run afterwards are seen.
        game.FrameEnded = () =>
        {
            foreach (var (place, tables) in ChairRubbishMgr.Instance.rubbionDic)
            foreach (var (index, value) in tables)
            {
                // A table not seen before counts as 0. Going from 0 to 2 adds one to dirtied, from
                // 2 to 1 one to cleared, and an unchanged value adds nothing.
                var before = rubbish.GetValueOrDefault((place, index));
                (dirtied, cleared) = (dirtied + (value > before ? 1 : 0), cleared + (value < before ? 1 : 0));
                rubbish[(place, index)] = value;
            }
            foreach (var cn in CustomerMgr.Instance.unlockNCs)
            {
                stages.Add(cn.curState == NCSuatus.Dining ? $"Dining {cn.lineIndex}" : $"{cn.curState}");
                if (cn.IsConParam(CustomerMark.DateSucceeded))
                    stages.Add("Date");
                Note(cn, $"{cn.curState} {cn.lineIndex}");
            }
            foreach (var staff in StaffController.Instance.staffsDic.Values)
                Note(staff, staff.GetType().Name);
            foreach (var visitor in CustomerSpeMgr.instance?.customerSpes ?? [])
                Note(visitor, visitor.GetType().Name);
        };

        game.Advance(600);

        Assert.True(collisions.Count == 0, string.Join('\n', collisions));
        string[] expected =
        [
            "RestArea",
            "Enter",
            "TakeMeal",
            "TrayMakeMeal",
            "BuyFood",
            "Other",
            "DiningQuque",
            "Dining 0",
            "Dining 1",
            "Dining 2",
            "Dining 4",
            "Date",
            "GoWC",
            "Leave",
        ];
        // Only absent stages fail; a stage seen but not listed is ignored.
        Assert.Empty(expected.Except(stages));
        Assert.True(dirtied > 0 && cleared > 0, $"Tables dirtied {dirtied} times and cleared {cleared} times.");
        Assert.True(Reviews() > reviews, "The diners left reviews.");

        static int Reviews() => UIPanelComMgr.Instance.GetGoodCommentNum() + UIPanelComMgr.Instance.GetBadCommentNum();

        void Note(Component walker, string who)
        {
            // Furniture zones lie along the plan's axes, so the world position is turned to match
            // before the test. TryAdd keeps the first point for each pair of walker and furniture,
            // which keeps the failure text short.
            var point = Plan.Turn(walker.Owner.Position, Facing.Camera);
            foreach (var (name, zone) in furniture)
                if (zone.Contains(point))
                    collisions.TryAdd($"{who} in {name}", $"{point:0.0}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_facility_can_be_brought_into_view_and_tapped(int chapter)
    {
        using var game = GameSession.Boot().SkipTutorial().EnterChapter(chapter).BuildUp().Quiet();
        game.CloseWindows();

        // The filter moves the camera for each record, so it has to look at a model before asking
        // for a point on it. A null point means that the model cannot be tapped.
        var hidden = BuildMgr.userBuildDir.Values.Where(record =>
        {
            var model = MainSpace.Instance.ModelOf(record);
            game.LookAt(model.GetShowBuildBoxTf().Position);
            // A decoration of pieces is looked at in the middle of them, and tapped on one of them.
            var target = model is BuildAdornCom ? model.GetShowBuildBoxTf(0) : model.GetShowBuildBoxTf();
            return GameSession.PointOn(target) is null;
        });

        Assert.Empty(hidden.Select(record => record.id).ToList());
    }

    [Fact]
    public void The_guests_of_a_restaurant_being_left_stand_still_in_its_last_frame()
    {
        using var game = GameSession.Boot().SkipTutorial().BuildUp();
        MapMgr.Instance.GetAllMapData()[1].isUnlock = true;
        game.Advance(60);
        game.CloseWindows();
        game.Tap(game.Screen<MainPanel>().Map_btn);
        game.Advance(1);
        var enter = game.Screen<MapPanel>().GetAllInChildren<MapEle>().First(place => place.data?.Id == 2).enterBtn;
        var point =
            GameSession.PointOn(enter.Owner) ?? throw new ScenarioException("The way to the next chapter is covered.");
        // The list is copied so that both snapshots compare the same guests in the same order.
        var guests = CustomerMgr.Instance.unlockNCs.ToList();
        Vector3[] Places() => [.. guests.Select(guest => guest.Owner.Position)];

        var before = Places();
        // Press and release get a frame each. Guests must still move in the pressed frame, which
        // shows that they were walking, and must stand still in the frame of the release.
        game.Host.Input.Press(point);
        game.Step();
        var leaving = Places();
        game.Host.Input.Release(point);
        game.Step();

        Assert.NotEqual(before, leaving);
        Assert.Equal(leaving, Places());
        game.WaitForChapter();
        Assert.Equal(2, PlayerDataMgr.g_playerData.curChapterID);
    }

    /// <summary>What nobody may stand in. Of a table that is the top between the chairs; stools, cubicles, mat and arch are for entering.</summary>
    private static (string Name, Zone Zone)[] FurnitureOf(FloorPlan plan) =>
        [
            .. from design in plan.Chapter.Facilities
            where design.Key is not ("stool" or "cubicle" or "mat" or "arch")
            let half = (design.SeatsPerPiece == 2 ? design.Footprint with { X = 1.1f } : design.Footprint) / 2
            from spot in plan.SpotsOf(design.Id)
            select (design.Key, Zone.Between(spot.At(-half.X, -half.Y), spot.At(half.X, half.Y)).Inset(-Clearance)),
        ];
}
