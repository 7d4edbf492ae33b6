/*
 * Plays the tile-matching board through its panels and checks selection, clock, props, coins and
 * stars. The constructor opens the board and waits until it is ready, and each scenario then taps
 * buttons or calls the rules directly. The panel holds the clock and the buttons, CubeGameMgr
 * holds the tiles, the selection and the level, and ItemPropsManager holds the counts. Counts are
 * set before the action and compared after it, so a reward or price applied twice shows up.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class TilePairScenarios : IDisposable
{
    private readonly GameSession game = GameSession.Boot().SkipTutorial();
    private readonly CubeMainPanel board;

    public TilePairScenarios()
    {
        game.Quiet();
        UIMgr.ShowPanel<CubeMainPanel>();
        board = game.WaitForBoard();
    }

    private static CubeGameMgr Rules => CubeGameMgr.Instance;
    private static ItemPropsManager Items => ItemPropsManager.Intance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_earlier_magnet_shop_shows_the_magnets_price()
    {
        UIMgr.ShowPanel<MaGicPanel>();
        var labels = game.Screen<MaGicPanel>().GetAllInChildren<Label>().Select(label => label.Text).ToList();

        Assert.Contains($"{Item_DataBase.RequireByID(ItemId.TileClear).Price}", labels);
        Assert.DoesNotContain("0", labels);
    }

    [Fact]
    public void A_matched_tile_takes_no_taps_on_its_way_off_the_board()
    {
        var left = Rules.GetUpLayoutCIData().Count;
        var (first, second) = UncoveredPair();
        game.Tap(first);
        game.Tap(second);

        // Raised on the button itself, so the click arrives even where a tap on the screen would
        // no longer reach the tile. Neither matched tile may become the selection again.
        first.selectedBtn.Clicked.Raise();
        Assert.Null(Rules.selectedCube);
        second.selectedBtn.Clicked.Raise();
        game.Advance(1);

        Assert.Null(Rules.selectedCube);
        Assert.Equal(left - 2, Rules.GetUpLayoutCIData().Count);
    }

    [Theory]
    [InlineData("leave and come back")]
    [InlineData("start again from the pause screen")]
    [InlineData("start again when time is up")]
    [InlineData("shuffle")]
    [InlineData("magnet")]
    public void No_selection_survives_the_board_it_was_made_on(string way)
    {
        // One tile of a pair is left selected, and each way of replacing or changing the board
        // must then clear it.
        game.Tap(UncoveredPair().First);
        Assert.NotNull(Rules.selectedCube);

        switch (way)
        {
            case "leave and come back":
                game.Tap(board.PauseBtn_btn);
                game.Tap(game.Screen<PausePanel>().ZhuyeBtn_btn);
                game.Advance(1);
                UIMgr.ShowPanel<CubeMainPanel>();
                break;
            case "start again from the pause screen":
                game.Tap(board.PauseBtn_btn);
                game.Tap(game.Screen<PausePanel>().Reset_btn);
                break;
            case "start again when time is up":
                // Takes off far more time than the clock holds, which brings up the fail screen
                // without a wait.
                board.AddTime(-100_000);
                game.Tap(game.Screen<CubeFailPanel>().restart_btn);
                break;
            case "magnet":
                Assert.True(Rules.UserItem(ItemId.TileClear));
                Assert.False(Board.selectFrame1.ActiveSelf);
                break;
            default:
                Rules.UserItem(ItemId.TileShuffle);
                break;
        }
        game.WaitForBoard();

        Assert.Null(Rules.selectedCube);
    }

    [Fact]
    public void The_pause_screen_holds_the_clock_until_the_game_goes_on()
    {
        game.Tap(board.PauseBtn_btn);
        var paused = board.levelTimer;
        game.Advance(10);
        Assert.Equal(paused, board.levelTimer);

        game.Tap(game.Screen<PausePanel>().GoOn_btn);
        game.Advance(10);

        // Ten seconds of play with one second's leeway either way: a clock paused at 200 must now
        // read between 189 and 191.
        Assert.InRange(board.levelTimer, paused - 11, paused - 9);
    }

    [Fact]
    public void The_victory_stars_are_paid_once_and_the_level_rises_once()
    {
        var (level, stars) = (Rules.curLevel, Items.GetItemNum(ItemId.Star));
        game.ClearTiles();
        var victory = game.Screen<VictoryPanel>();
        // Read before the taps, so that the payment is compared with the stars shown as won.
        var won = Rules.startNum;

        TapTwice(victory.enter_btn);

        Assert.InRange(won, 1, CubeGameMgr.MostStars);
        Assert.Equal((stars + won, level + 1), (Items.GetItemNum(ItemId.Star), Rules.curLevel));
    }

    [Fact]
    public void Going_on_after_time_is_up_costs_its_coins_once()
    {
        // Enough for three payments, so a second charge would go through and be seen: one payment
        // leaves two prices' worth, two would leave one.
        Items.SetNumItem(ItemId.Coin, 3 * CubeFailPanel.coinNum);
        board.AddTime(-100_000);
        var failed = game.Screen<CubeFailPanel>();

        TapTwice(failed.revival_btn);

        Assert.Equal(2 * CubeFailPanel.coinNum, (int)Items.GetItemNum(ItemId.Coin));
        // The clock has run for the two seconds since.
        Assert.Equal(AppConst_Data.DataArray.CubeGameTotalTime - 2, board.levelTimer, 0.5f);
        Assert.False(UIMgr.IsShowing<CubeFailPanel>());
    }

    /// <summary>
    /// The second number is how many tiles leave the board: the magnet takes two pairs, while the
    /// hint and the shuffle take none.
    /// </summary>
    [Theory]
    [InlineData(ItemId.TileHint, 0)]
    [InlineData(ItemId.TileClear, 4)]
    [InlineData(ItemId.TileShuffle, 0)]
    public void Each_prop_helps_and_is_used_up(int prop, int tilesTaken)
    {
        Items.SetNumItem(prop, 1);
        var left = Rules.GetUpLayoutCIData().Count;

        game.Tap(PropButton(prop));
        game.Advance(1);
        game.WaitForBoard();

        Assert.Equal((0, left - tilesTaken), ((int)Items.GetItemNum(prop), Rules.GetUpLayoutCIData().Count));
        if (prop == ItemId.TileHint)
        {
            // The hint must frame the same two tiles, in the same order, that the rules name as
            // the uncovered pair, and must leave neither selected.
            var (first, second) = UncoveredPair();
            Assert.Equal(
                (first.sFPosTf, second.sFPosTf, (CubeItem?)null),
                (Board.selectFrame1.Parent, Board.selectFrame2.Parent, Rules.selectedCube)
            );
        }
    }

    [Fact]
    public void A_missing_prop_is_bought_for_coins_in_the_quantity_chosen()
    {
        Items.SetNumItem(ItemId.TileClear, 0);
        var price = Item_DataBase.RequireByID(ItemId.TileClear).Price;
        // Pays for two and a half. At a price of 100 that is 250 coins: three cost 300 and cannot
        // be bought, two leave 50, and 50 is too little for another.
        Items.SetNumItem(ItemId.Coin, 2 * price + price / 2);
        // Setting a count announces nothing, as a purchase or a use would.
        board.UpdateItemEvent(null);
        game.Tap(PropButton(ItemId.TileClear));
        var shop = game.Screen<ItemBuyPanel>();

        // Two steps up from one make a quantity of three, beyond the coins, so buying and going
        // higher are both barred. One step down makes it two.
        game.Tap(shop.right_btn);
        game.Tap(shop.right_btn);
        Assert.False(shop.Buy_btn.Interactable || shop.right_btn.Interactable);
        game.Tap(shop.left_btn);
        game.Tap(shop.Buy_btn);

        Assert.Equal((2, price / 2), ((int)Items.GetItemNum(ItemId.TileClear), (int)Items.GetItemNum(ItemId.Coin)));
        Assert.False(shop.Buy_btn.Interactable);
    }

    [Fact]
    public void A_prop_with_nothing_to_do_says_so_and_is_kept()
    {
        Items.SetNumItem(ItemId.TileHint, 1);
        var kinds = CubeItem_Data.DataArray;
        // Gives each uncovered tile a kind of its own, so no two match. The remainder keeps the
        // index in range, but kinds would repeat if there were more tiles than kinds, which the
        // next assertion rules out.
        foreach (var (index, tile) in Rules.GetUpLayoutCIData().Where(tile => tile.isUnLock).Index())
            tile.Data = kinds[index % kinds.Length];
        Assert.True(Rules.GetUpLayoutCIData().Count(tile => tile.isUnLock) <= kinds.Length);

        game.Tap(PropButton(ItemId.TileHint));

        Assert.Equal(1, (int)Items.GetItemNum(ItemId.TileHint));
        Assert.Contains(game.Screen<TipPanel>().GetAllInChildren<Label>(), tip => tip.Text == Texts.Tiles.NoPair.Text);
    }

    private CubeGrids Board => board.cubeGrids;

    private Button PropButton(int prop) => board.cubeProps.Single(button => button.id == prop).mBtn;

    /// <summary>
    /// The pattern fits a list of exactly two tiles. Anything else throws, so a scenario stops here
    /// and not at a later, less clear assertion.
    /// </summary>
    private static (CubeItem First, CubeItem Second) UncoveredPair() =>
        Rules.GetRangeUpCIData(1) is [var first, var second]
            ? (first, second)
            : throw new ScenarioException("No uncovered pair on the board.");

    private void TapTwice(Button button)
    {
        // Found before the first tap, since that tap may close the panel. The second tap goes to
        // the same place on the screen, whatever is there by then.
        var point =
            GameSession.PointOn(button.Owner) ?? throw new ScenarioException($"{button.Owner.Path} is out of reach.");
        game.Tap(button);
        game.TapAt(point);
        game.Advance(2);
    }
}
