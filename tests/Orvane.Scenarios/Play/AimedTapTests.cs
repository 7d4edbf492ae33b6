/*
 * Checks in an open restaurant which taps are taken, which are held back, and what the player is
 * shown when a step is not possible. HurriedTap is used where the timing of the tap is itself
 * under test, and Tap elsewhere. The tests reach the panels through Game and then compare
 * building, staff and item state.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Play;

/// <summary>A tap lands on what the player aimed at, and a step that is held back says why.</summary>
public sealed class AimedTapTests : OpenRestaurant
{
    /// <summary>
    /// Looked up anew at each read, so it moves on once a stall is built; tests keep the id in a
    /// local. It throws when no stall is on offer.
    /// </summary>
    private static int OfferedStall => BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.StallAreaType)[0];

    public AimedTapTests() => Game.Hush().Rich();

    [Fact]
    public void A_pop_up_that_opens_by_itself_takes_no_tap_in_its_first_half_second_and_one_that_a_tap_opened_does()
    {
        var stall = OfferedStall;
        Game.Step();
        // Shown directly, not through Game.Open, so that no tap of the player's accounts for it.
        UIMgr.ShowPanel<AreaUnlockPanel>(new AreaUnlockPanelData(BuildMgr.userBuildDir[stall]));
        var offer = UIMgr.GetUI<AreaUnlockPanel>().Required();
        Game.Advance(0.2f);

        Game.HurriedTap(offer.build_btn.button);
        // The early tap must neither build the stall nor close the pop-up.
        Assert.Equal((false, true), (BuildMgr.userBuildDir[stall].IsBuilt, UIMgr.IsShowing<AreaUnlockPanel>()));
        Game.Advance(TapGuard.OpeningSeconds);
        Game.HurriedTap(offer.build_btn.button);
        Assert.True(BuildMgr.userBuildDir[stall].IsBuilt);

        Game.Advance(3);
        var next = OfferedStall;
        Game.HurriedTap(Game.Open<AreaUnlockPanel>(next).build_btn.button);
        Assert.True(BuildMgr.userBuildDir[next].IsBuilt, "A pop-up that the player opened answers his next tap.");
    }

    [Fact]
    public void A_second_quick_tap_on_train_spends_no_diamonds_once_the_button_has_turned_into_a_violet_promotion()
    {
        var sheet = Game.Open<StallPanel>(FacilityId.HotDogStall);
        Game.Tap(sheet.tabs.toggles[FacilitySheet.StaffTab]);
        Game.Advance(0.3f);
        // This has to be the stocker's row: the taps go to the row, while the levels are read from
        // the stocker.
        var row = sheet.staffCtrl.GetAllInChildren<StaffItem>().First(row => !row.shade.ActiveSelf);
        var stocker = StaffMgr.Instance.staffs.Single(staff => staff is { unlockAreaId: AreaId.None, level: > 0 });
        // Stops at 9, so that the first hurried tap trains to 10, where the button turns into a
        // promotion, and the second falls on the changed button.
        while (stocker.level < 9)
            StaffMgr.Instance.UpgradeStaff(stocker.id);
        // The upgrades above bypassed the row, so its button is brought up to date before its face
        // is recorded.
        row.RefreshButton(null);
        Game.Advance(0.5f);
        var trainingFace = row.UpgradeBtn.button.normalSprite;
        var diamonds = Items.GetItemNum(ItemId.Diamond);

        Game.HurriedTap(row.UpgradeBtn.button);
        Game.HurriedTap(row.UpgradeBtn.button);
        Assert.Equal((10, diamonds), (stocker.level, Items.GetItemNum(ItemId.Diamond)));
        Assert.Equal(Texts.Staff.Promote.Text, row.UpgradeBtn.caption.Text);
        Assert.NotEqual(trainingFace?.Name, row.UpgradeBtn.button.normalSprite?.Name);

        // The same button now takes the tap: level 10 becomes 11 and diamonds are spent.
        Game.Tap(row.UpgradeBtn.button);
        Assert.Equal(11, stocker.level);
        Assert.True(Items.GetItemNum(ItemId.Diamond) < diamonds);
    }

    [Fact]
    public void A_build_pop_up_short_of_power_shows_the_padlock_and_the_power_and_its_tip_leaves_the_title_clear()
    {
        var numbers = UIPanelComMgr.Instance;
        // Counts all the remaining power as used, which leaves the 0 that the hint and the top bar
        // must show.
        numbers.allUsedPower += numbers.remainPower;
        var offer = Game.Open<AreaUnlockPanel>(OfferedStall);
        Game.Advance(0.5f);
        var build = offer.build_btn;

        Assert.False(build.button.canInteractable);
        Assert.Equal((true, true), (build.hintLock.ActiveInHierarchy, build.hintIcon.IsActiveAndEnabled));
        Assert.Equal(build.powerSprite, build.hintIcon.Sprite);
        Assert.StartsWith("0/", build.hintText.Text);

        // The button is not interactable, yet tapping it must still bring up the power tip.
        Game.Tap(build.button);
        Game.Advance(0.5f);
        var top = Game.Screen<TopUIPanel>();
        Assert.Equal((true, "0"), (top.m_count.IsActiveAndEnabled, top.m_count.Text));
        var canvas = UIPanelManager.Instance.UICanvas;
        var card = (RectObject)top.m_powerName.Owner.Parent!;
        // Both boxes are converted to the canvas' units, as parts under different parents cannot
        // be compared in their own.
        var tip = CanvasParts.BoxOf(canvas, card, card.LocalBox);
        var ribbon = (RectObject)offer.title_text.Owner.Parent!;
        Assert.False(tip.Overlaps(CanvasParts.BoxOf(canvas, ribbon, ribbon.LocalBox)), $"{tip} covers the title");
    }

    [Fact]
    public void An_area_on_offer_shows_its_present_without_the_padlock_of_the_areas_still_shut()
    {
        var areas = BuildArea.Instance.areaItems.Where(area => !area.isUnLock).ToList();
        var isOffered = (BuildAreaItem area) => BuildAreaMgr.Instance.ISCanUnLockData(BuildAreaMgr.AreaKind, area.id);

        // Both kinds of area must be present, or the check over all of them would prove only half
        // the rule.
        Assert.Contains(areas, isOffered.Invoke);
        Assert.Contains(areas, area => !isOffered(area));
        Assert.All(areas, area => Assert.Equal(!isOffered(area), area.padlock!.ActiveInHierarchy));
    }
}
