/*
 * Plays forty minutes in each of three chapter visits without taking up an advert offer, with a
 * restart halfway through each visit. WatchColumn advances the game, checks the limits of the icon
 * column at each look and returns how often each icon came, and the scenario adds up the two
 * halves.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class AdSpotScenarios
{
    [Fact]
    public void Ignored_offers_keep_coming_round_in_both_restaurants_and_across_restarts_and_never_overfill_the_column()
    {
        using var game = GameSession.Boot(new() { FrameSeconds = 0.1f }).SkipTutorial().BuildUp();
        // Chapter 1 comes twice, so that returning to a restaurant already left is covered as
        // well.
        foreach (var chapter in new[] { 1, 2, 1 })
        {
            game.EnterChapter(chapter);
            var comings = WatchColumn(game, minutes: 20);
            // A restart midway must neither lose an icon's turn nor show one twice.
            game.Restart();
            foreach (var (icon, count) in WatchColumn(game, minutes: 20))
                comings[icon] = comings.GetValueOrDefault(icon) + count;

            string[] regulars = ["AdSpotItem 0", "AdEventItem 1", "AdEventItem 2", "AdSpotCSItem 1", "AdSpotCSItem 4"];
            Assert.All(
                regulars,
                icon => Assert.True(comings.GetValueOrDefault(icon) >= 2, $"{icon} in chapter {chapter}")
            );
        }
    }

    /// <summary>How often each icon appeared.</summary>
    private static Dictionary<string, int> WatchColumn(GameSession game, int minutes)
    {
        Dictionary<string, int> comings = [];
        List<string> before = [];
        // Twenty minutes make 240 looks; an icon that comes and goes between two looks is not
        // counted.
        for (var second = 0; second < minutes * 60; second += 5)
        {
            game.Advance(5);
            // Welcoming the investor is what starts the double-income offers.
            if (UIMgr.GetUI<NewHandBookPanel>() is { IsOpen: true, cus_obj.ActiveSelf: true } card)
                game.Tap(card.blue_btn);
            game.CloseWindows();
            game.Press(Key.Space);
            var column = AdSpotNode.Instance;
            List<string> shown =
            [
                .. column.GetAllInChildren<AdSpotItemBase>().Select(icon => $"{icon.GetType().Name} {icon.Id}"),
            ];
            // Performers and visitors already leaving offer nothing, so they take no place in the
            // column.
            var offering = CustomerSpeMgr.instance!.customerSpes.Count(visitor =>
                !VisitorId.IsPerformer(visitor.data.ID) && visitor.curSRoleStage != SRoleStage.Leave
            );

            Assert.Distinct(shown);
            Assert.Equal(offering, column.csEventNum);
            // Spots in use and offering visitors share three places: two spots leave room for one
            // visitor.
            Assert.InRange(column.list.Count(spot => spot.IsUsering()) + offering, 0, 3);
            // Counts arrivals, not looks: an icon seen, seen, gone and seen again counts 2.
            foreach (var icon in shown.Except(before))
                comings[icon] = comings.GetValueOrDefault(icon) + 1;
            before = shown;
        }
        return comings;
    }
}
