/*
 * Follows the collection book from a customer kind or visitor not yet met to its cell and its
 * card. The session starts past the tutorial and with plenty of money, and is shared by a test's
 * steps. OpenGuestPage goes through the main panel and returns the cells of one sort, and
 * TapInList scrolls to a cell before tapping it. Windows are closed before the book is opened
 * again.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class CollectionBookScenarios : IDisposable
{
    private readonly GameSession game = GameSession.Boot().SkipTutorial().Rich();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kind_met_at_the_reception_joins_the_book_marked_new_until_looked_at_and_the_others_stay_shadowed()
    {
        var offered = BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.StallAreaType)[0];
        game.Buy(game.Open<AreaUnlockPanel>(offered).build_btn);
        game.Settle();
        // Buying the stall lists its new kinds, so the first listed one is the kind to wait for.
        var newcomer = CustomerLogic.customerModels.First(kind =>
            CustomerLogic.IsContainNewCnData(kind.id, kind.index) != CustomerLogic.NotListed
        );
        var name = BookLook.Personality([newcomer.id, newcomer.index]);
        Assert.False(CustomerLogic.IsCnUnlock(newcomer));

        // The new stall brings the kind in; it counts as met once it has taken a number at the reception.
        game.Until(() => CustomerLogic.IsCnUnlock(newcomer), 900);
        Assert.Equal(name, game.Screen<NewHandBookPanel>().cusName_text.Text);
        game.CloseWindows();
        // Taken after the wait, since other kinds may have been met in the meantime.
        var met = CustomerLogic.customerModels.Where(CustomerLogic.IsCnUnlock).ToList();

        var cells = OpenGuestPage();
        // The met cells are fixed in a list, while the unmet ones are a query that reads isUnlock
        // again at each use.
        var (seen, unseen) = (cells.Where(cell => cell.isUnlock).ToList(), cells.Where(cell => !cell.isUnlock));
        Assert.Equal(met.Count, seen.Count);
        Assert.Equal(CustomerLogic.customerModels.Count - met.Count, unseen.Count());
        Assert.All(seen, cell => Assert.False(cell.lock_obj.ActiveSelf));
        Assert.All(unseen, cell => Assert.True(cell.lock_obj.ActiveSelf && !cell.unlock_obj.ActiveSelf));
        // Of all the met kinds, only the newcomer may carry the mark.
        var cell = Assert.Single(cells, cell => cell.newObj.ActiveSelf);
        Assert.Equal((name, BookLook.NewMark), (cell.name_text.Text, cell.newText.Text));

        game.Tap(unseen.First().desc_btn);
        var card = game.Screen<CusMapInfoPanel>();
        Assert.Equal((true, BookLook.Unknown), (card.lock_obj.ActiveSelf, card.character_text.Text));
        game.Tap(card.CloseBtn!);

        game.Tap(cell.desc_btn);
        card = game.Screen<CusMapInfoPanel>();
        Assert.True(card.unlock_obj.ActiveSelf);
        Assert.Contains(name, card.character_text.Text);
        // The mark goes as soon as the card has been opened, before the book is closed; the check
        // after reopening shows that it stays gone.
        Assert.False(cell.newObj.ActiveSelf);
        game.CloseWindows();

        Assert.DoesNotContain(OpenGuestPage(), each => each.newObj.ActiveSelf);
    }

    [Fact]
    public void A_visitor_is_new_until_looked_at_whether_met_or_not()
    {
        var visitors = OpenGuestPage(visitors: true);
        Assert.NotEmpty(visitors);
        Assert.All(visitors, cell => Assert.True(cell.newObj.ActiveSelf));
        // Takes two cells, so the page needs at least two visitors: one to tap and one to leave
        // alone.
        var (stranger, other) = (visitors[0], visitors[1]);
        Assert.False(stranger.isUnlock);

        TapInList(stranger);
        Assert.False(stranger.newObj.ActiveSelf);
        game.CloseWindows();

        // Closing the book marks only the met visitors seen; the one tapped stays seen, the other stays new.
        visitors = OpenGuestPage(visitors: true);
        // Reopening gives a new list of cells, so the visitors are found again by name.
        Assert.False(visitors.Single(cell => cell.name_text.Text == stranger.name_text.Text).newObj.ActiveSelf);
        Assert.True(visitors.Single(cell => cell.name_text.Text == other.name_text.Text).newObj.ActiveSelf);
    }

    [Fact]
    public void A_locked_kind_lists_at_most_three_of_its_unlock_conditions()
    {
        // Out of reach on four counts, and bound to no stall.
        foreach (var row in CustomerNormal_DataBase.GetArray())
        {
            // Fill overwrites the values and keeps each array's length, so code that reads them by
            // index still finds its entries.
            Array.Fill(row.BindStall, 0);
            Array.Fill(row.UnlockKCPowerNum, 1_000_000);
            Array.Fill(row.UnlockStarNum, 5);
            Array.Fill(row.UnlockRoseNum, 1_000_000);
            Array.Fill(row.UnlockGreatNum, 1_000_000);
        }

        game.Tap(OpenGuestPage().First(cell => !cell.isUnlock).desc_btn);

        var card = game.Screen<CusMapInfoPanel>();
        // Four conditions are unmet but three lines may be active; inactive lines are spare ones
        // and don't count.
        Assert.Equal(3, card.pic_texts.Count(line => line.Owner.ActiveSelf));
    }

    /// <summary>Wheels the guest page down until the cell can be tapped, and taps it.</summary>
    private void TapInList(CusMapItem cell)
    {
        var list = game.Screen<CusMapPanel>().objs[0];
        var over = GameSession.PointOn(list) ?? throw new ScenarioException("The guest page is hidden.");
        // Gives up after 60 turns of 0.2 seconds, 12 seconds of game time, and then tries the tap
        // anyway.
        for (var turn = 0; turn < 60 && !GameSession.CanTap(cell.desc_btn); turn++)
        {
            game.Wheel(over, -1);
            game.Advance(0.2f);
        }
        game.Tap(cell.desc_btn);
    }

    /// <summary>The cells of the book's guest page: the customers, or only the special visitors.</summary>
    private List<CusMapItem> OpenGuestPage(bool visitors = false)
    {
        // Needs the main panel to be there, with nothing covering its button.
        game.Tap(UIMgr.GetUI<MainPanel>()!.customer_btn);
        var book = game.Screen<CusMapPanel>();
        game.Tap(book.toggles[0]);
        // Half a second lets the page settle before its cells are read.
        game.Advance(0.5f);
        // The purple box tells visitors from customers, so comparing it with the flag returns one
        // sort or the other.
        return [.. book.objs[0].GetAllInChildren<CusMapItem>().Where(cell => cell.purpleBox.ActiveSelf == visitors)];
    }
}
