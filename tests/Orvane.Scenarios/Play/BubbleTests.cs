namespace Orvane.Scenarios.Play;

public sealed class BubbleTests : OpenRestaurant
{
    private static UIBBNode Layer => UIBBNode.Instance;

    /// <summary>Where a label is seen, in canvas units from the canvas' centre.</summary>
    private static Box2 OnCanvas(Label label)
    {
        var canvas = UIPanelManager.Instance.UICanvas;
        var centre = canvas.ToLocal(label.Owner.Position).XY();
        var half = label.Rect.Size * (label.Owner.WorldScale.Y / canvas.WorldScale.Y) / 2;
        return new Box2(centre - half, centre + half);
    }

    [Fact]
    public void Bubbles_that_end_in_the_same_frame_hold_up_none_of_the_others()
    {
        var anchors = Enumerable.Range(0, 5).Select(_ => SceneObject.Create("Anchor")).ToList();
        foreach (var anchor in anchors)
            Layer.ShowBB(BubbleType.CookTimer, anchor, anchor.Id, num: 0);

        Game.Step();

        Assert.All(anchors, anchor => Assert.Null(Layer.GetUserBBItem(BubbleType.CookTimer, anchor.Id)));
    }

    [Fact]
    public void Coin_figures_from_one_spot_stack_and_one_beyond_the_edge_is_kept_whole_below_the_top_bar()
    {
        var camera = Camera.Main!.Owner;
        var middle = camera.Position + camera.Forward * 20;
        Game.LookAt(middle);
        static SceneObject At(Vector3 point)
        {
            var anchor = SceneObject.Create("Anchor");
            anchor.Position = point;
            return anchor;
        }

        var (first, second) = (At(middle), At(middle));
        var beyond = At(middle + camera.Right * 40 + camera.Up * 40);

        var figures = new[] { first, second, beyond }
            .Select(anchor => (BuildFlyTxtItem)Layer.ShowBB(BubbleType.CoinText, anchor, anchor.Id, num: 72)!)
            .ToList();
        Game.Advance(0.9f);

        var (low, high, edge) = (OnCanvas(figures[0].txt), OnCanvas(figures[1].txt), OnCanvas(figures[2].txt));
        Assert.False(low.Overlaps(high), $"{low} and {high} overlap");
        var half = ((RectObject)UIPanelManager.Instance.UICanvas).Size / 2;
        Assert.InRange(edge.Max.X, 0, half.X - 100);
        Assert.InRange(edge.Max.Y, 0, half.Y - 140);
    }

    [Fact]
    public void A_layer_that_was_switched_off_and_on_hears_each_request_once()
    {
        var anchor = SceneObject.Create("Anchor");
        var layer = Layer;
        layer.SetActive(false);
        LocalCommonUtil.ShowBB(BubbleType.Pointer, anchor, anchor.Id);
        Assert.Null(layer.GetUserBBItem(BubbleType.Pointer, anchor.Id));

        // The coin text applies the boost each time that it is bound.
        layer.SetActive(true);
        Items.SetTurnBuff(50, time: 60);
        LocalCommonUtil.ShowBB(BubbleType.CoinText, anchor, anchor.Id, num: 10);
        Assert.Equal("+15", ((BuildFlyTxtItem)layer.GetUserBBItem(BubbleType.CoinText, anchor.Id)!).txt.Text);
    }

    [Fact]
    public void A_patience_bar_taken_away_between_two_periods_starts_running_for_the_next_customer()
    {
        var customer = SceneObject.Create("Customer").Add(CustomerAtTheBar());
        customer.ReduceMoodValue(-CustomerNor.MaxMood, false);
        var bar = (CusDiningBar)Layer.ShowBB(BubbleType.Patience, customer.Owner, 1, num: 1, CusDiningBar.StartEmpty)!;
        Game.Advance(1.1f);
        Assert.False(bar.nodeObj.ActiveSelf);

        Layer.ShowBB(BubbleType.Patience, customer.Owner, 1, num: 1, CusDiningBar.StartEmpty);
        Game.Advance(0.5f);

        Assert.Equal(0.5f, bar.waitProImg.Fill, 0.05f);
    }

    [Theory]
    [InlineData(BubbleType.TimedWait, 0.5f)]
    [InlineData(BubbleType.ServiceWait, 0.75f)]
    public void The_speed_up_restarts_a_wait_at_half_its_length_but_not_a_service(int type, float fill)
    {
        var anchor = SceneObject.Create("Anchor");
        var bar = (WaitBar)Layer.ShowBB(type, anchor, anchor.Id, num: 4)!;
        Game.Advance(2);

        AdSpotMgr.Instance.speedUpRatio = 0.5f;
        EventManager.Instance.TriggerEvent(EventKey.SpeedUpBufferEvent);
        EventManager.Instance.TriggerEvent(EventKey.SpeedUpBufferEvent);
        Game.Advance(1);

        Assert.Equal(fill, bar.waitProImg.Fill, 0.02f);
    }

    [Fact]
    public void A_build_marker_offers_its_button_as_soon_as_the_coins_are_there()
    {
        Items.SetNumItem(ItemId.Coin, 0);
        EventManager.Instance.TriggerEvent(EventKey.UpdateUnLockOrder);
        var marker = Layer.Live.OfType<CanBuildItem>().First(item => item.type == BubbleType.CanBuildFacility);
        Assert.False(marker.canBuildBtn.IsActiveAndEnabled);

        Items.AddItem(ItemId.Coin, 1_000_000);
        Game.LookAt(marker.followTf!.Position);

        Open<AreaUnlockPanel>(marker.canBuildBtn);
    }

    // The bar's line costs no mood, so the period simply repeats.
    private static CustomerNor CustomerAtTheBar() =>
        new()
        {
            sas = [],
            bxTf = [],
            lineIndex = DiningLine.Bar,
            Enabled = false,
        };
}
