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

    /// <summary>What a bubble draws, in canvas units from the canvas' centre.</summary>
    private static Box2 OnCanvas(FlyBBBase bubble)
    {
        var canvas = UIPanelManager.Instance.UICanvas;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var image in bubble.GetAllInChildren<Image>())
        {
            if (image.Alpha <= 0 || image.Owner is not RectObject rect)
                continue;
            foreach (var corner in new[] { rect.LocalBox.Min, rect.LocalBox.Max })
            {
                var at = canvas.ToLocal(rect.ToWorld(corner.ToVector3())).XY();
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }
        return new Box2(min, max);
    }

    /// <summary>An anchor seen at a point of the screen, given as shares of its width and height from the bottom left.</summary>
    private static SceneObject SeenAt(float across, float up)
    {
        var anchor = SceneObject.Create("Anchor");
        anchor.Position = Camera.Main!.ScreenRay(Display.Size * new Vector2(across, up)).Origin;
        return anchor;
    }

    private static BuildFlyTxtItem Coins(SceneObject earner) =>
        (BuildFlyTxtItem)Layer.ShowBB(BubbleType.CoinText, earner, earner.Id, num: 34100)!;

    [Fact]
    public void Coin_figures_born_together_at_one_spot_end_apart_in_the_middle_and_under_the_top_bar()
    {
        var earners = new[] { SeenAt(0.5f, 0.5f), SeenAt(0.5f, 0.5f), SeenAt(0.6f, 0.85f), SeenAt(0.6f, 0.85f) };
        var figures = earners.Select(Coins).ToList();
        Game.Advance(0.9f);

        var seen = figures.Select(figure => OnCanvas(figure.txt)).ToList();
        var half = UIPanelManager.Instance.UICanvas.Size / 2;
        foreach (var (i, mine) in seen.Index())
        {
            Assert.InRange(mine.Max.Y, -half.Y, half.Y - 140);
            foreach (var theirs in seen.Skip(i + 1))
                Assert.False(mine.Overlaps(theirs), $"{mine} and {theirs} overlap");
        }
    }

    [Fact]
    public void A_coin_figure_born_under_a_bubble_moves_clear_of_it()
    {
        var stocker = SeenAt(0.5f, 0.5f);
        var sign = Layer.ShowBB(BubbleType.StaffWork, stocker, stocker.Id, StockBB.CleaningIcon, 1)!;
        Game.Advance(0.5f);

        var figure = Coins(stocker);
        Game.Step();
        var born = figure.Owner.LocalPosition;
        Game.Advance(0.9f);

        Assert.False(OnCanvas(figure.txt).Overlaps(OnCanvas(sign)), $"{OnCanvas(figure.txt)} lies on {OnCanvas(sign)}");
        // Born where it then stays, rather than gliding there over the sign.
        Assert.Equal(born, figure.Owner.LocalPosition);
    }

    [Theory]
    [InlineData(0.99f, true)]
    [InlineData(0.02f, true)]
    [InlineData(1.8f, false)]
    [InlineData(-0.8f, false)]
    public void A_coin_figure_at_an_edge_is_kept_whole_and_one_far_beyond_it_is_left_out_of_sight(
        float across,
        bool shows
    )
    {
        var figure = Coins(SeenAt(across, 0.5f));
        Game.Advance(0.9f);

        var seen = OnCanvas(figure.txt);
        var half = UIPanelManager.Instance.UICanvas.Size / 2;
        var screen = new Box2(-half, half);
        if (shows)
            Assert.Equal(
                seen,
                seen.Intersect(new Box2(screen.Min + new Vector2(12, 0), screen.Max - new Vector2(12, 0)))
            );
        else
            Assert.False(seen.Overlaps(screen), $"{seen} shows");
    }

    /// <summary>A box on the canvas, in canvas units from the canvas' centre.</summary>
    private static Box2 OnCanvas(RectObject part) =>
        Orvane.Dev.CanvasParts.BoxOf(UIPanelManager.Instance.UICanvas, part, part.LocalBox);

    [Theory]
    [InlineData(0.02f, 0.3f, false)]
    [InlineData(0.98f, 0.3f, false)]
    [InlineData(0.02f, 0.8f, true)]
    public void A_marker_at_an_edge_stays_over_what_it_marks_unless_a_side_button_stands_there(
        float across,
        float up,
        bool besideButtons
    )
    {
        var marker = Layer.ShowBB(BubbleType.Pointer, SeenAt(across, up), 1)!;
        Game.Advance(0.5f);

        var seen = OnCanvas(marker);
        var buttons = new[] { Hud.Setting_btn, Hud.playerInfoBtn, Hud.rank_btn }.Select(button =>
            OnCanvas(button.Rect)
        );
        Assert.DoesNotContain(buttons, button => button.Overlaps(seen));
        var marked = (across - 0.5f) * UIPanelManager.Instance.UICanvas.Size.X;
        Assert.Equal(!besideButtons, seen.Min.X <= marked && marked <= seen.Max.X);
    }

    [Fact]
    public void Of_two_signs_brought_onto_one_another_the_later_sets_off_at_once_and_glides_clear_while_the_earlier_stays()
    {
        var (one, other) = (SeenAt(0.35f, 0.5f), SeenAt(0.65f, 0.5f));
        var signs = new[] { one, other }
            .Select(anchor => Layer.ShowBB(BubbleType.StaffWork, anchor, anchor.Id, StockBB.CleaningIcon, 1)!)
            .ToList();
        Game.Advance(1);
        var earlier = OnCanvas(signs[0]);

        other.Position = one.Position;
        Game.Step();
        Game.Step();
        Assert.NotEqual(earlier.Min, OnCanvas(signs[1]).Min);
        Game.Advance(0.3f);

        Assert.Equal(earlier, OnCanvas(signs[0]));
        Assert.False(OnCanvas(signs[1]).Overlaps(earlier), $"{OnCanvas(signs[1])} lies on {earlier}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Signs_that_a_jump_of_the_view_brings_together_against_the_bottom_bar_stand_apart_in_the_next_frame(
        int framesBefore
    )
    {
        // One over the other: against the bar's edge both would stand on one line.
        var anchors = new[] { SeenAt(0.5f, 0.25f), SeenAt(0.5f, 0.15f) };
        var signs = anchors
            .Select(anchor => Layer.ShowBB(BubbleType.StaffWork, anchor, anchor.Id, StockBB.CleaningIcon, 1)!)
            .ToList();
        Game.Advance(1);
        Assert.False(OnCanvas(signs[0]).Overlaps(OnCanvas(signs[1])), "the signs stand on each other before the jump");
        // A settled sign looks at every other frame: the jump falls on the frame of each in turn.
        for (var i = 0; i < framesBefore; i++)
            Game.Step();

        Game.LookAt(Camera.Main!.ScreenRay(Display.Size * new Vector2(0.5f, 0.8f)).Origin);

        // Both now stand under the bottom bar: their signs are brought up onto its edge.
        var free = ScreenToWorldMgr.Instance.FreeArea!.Value;
        Assert.All(
            anchors,
            anchor => Assert.True(ScreenToWorldMgr.Instance.GetUILocalPostion(anchor.Position).Y < free.Min.Y)
        );
        var (one, other) = (OnCanvas(signs[0]), OnCanvas(signs[1]));
        Assert.False(one.Overlaps(other), $"{one} lies on {other}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Signs_that_a_pan_pins_against_the_top_bar_never_pass_over_one_another(int seed)
    {
        // Several signs over the upper half, which a slow pan carries up under the top bar and back: pinned there they
        // lose the room above, and one that makes way for another has to go along the edge, past it.
        var dice = new Random(seed);
        var signs = Enumerable
            .Range(0, 6)
            .Select(_ => SeenAt(0.2f + 0.6f * dice.NextSingle(), 0.55f + 0.3f * dice.NextSingle()))
            .Select(anchor => Layer.ShowBB(BubbleType.StaffWork, anchor, anchor.Id, StockBB.CleaningIcon, 1)!)
            .ToList();
        Game.Advance(1);
        var camera = Camera.Main!.Owner;
        var half = UIPanelManager.Instance.UICanvas.Size / 2;
        var screen = new Box2(-half, half);

        for (var frame = 0; frame < 240; frame++)
        {
            camera.Position += new Vector3(0.03f * MathF.Sin(frame * 0.05f), 0, frame < 120 ? -0.06f : 0.06f);
            Game.Step();
            var seen = signs.Select(sign => OnCanvas(sign).Intersect(screen)).ToList();
            foreach (var (i, mine) in seen.Index())
            foreach (var theirs in seen.Skip(i + 1))
                Assert.False(
                    mine.Intersect(theirs) is { Width: > 2, Height: > 2 },
                    $"frame {frame}: {mine} lies on {theirs}"
                );
        }
    }

    [Fact]
    public void Tips_keep_room_for_their_balloon_amount_and_button_while_they_wait_and_none_once_collected()
    {
        var waiter = SeenAt(0.5f, 0.5f);
        var tips = (ClickGainGold)Layer.ShowBB(BubbleType.WaiterTips, waiter, waiter.Id)!;
        tips.GoldNum = 2400;
        Game.Advance(0.5f);

        // What it draws and the button that takes the tap, on the layer, around its origin.
        var layer = ScreenToWorldMgr.Instance.FollowParentTrans;
        var drawn = FloatingPlacement.Measure(tips.Owner, layer)!.Value;
        var button = (RectObject)tips.btnObj;
        var (a, b) = (
            tips.Owner.ToLocal(button.ToWorld(button.LocalBox.Min.ToVector3())).XY(),
            tips.Owner.ToLocal(button.ToWorld(button.LocalBox.Max.ToVector3())).XY()
        );
        var shown = new Box2(Vector2.Min(drawn.Min, Vector2.Min(a, b)), Vector2.Max(drawn.Max, Vector2.Max(a, b)));
        var at = layer.ToLocal(tips.Owner.Position).XY();
        var kept = tips.Seen!.Value;
        Assert.True(
            kept.Min.X >= at.X + shown.Min.X - 1
                && kept.Min.Y >= at.Y + shown.Min.Y - 1
                && kept.Max.X <= at.X + shown.Max.X + 1
                && kept.Max.Y <= at.Y + shown.Max.Y + 1,
            $"{kept} takes more room than {shown} around {at}"
        );

        // Collected, they show nothing that the bubbles around should keep clear of.
        tips.GoldNum = 0;
        Game.Advance(0.5f);
        Assert.Null(tips.Seen);
    }

    [Fact]
    public void A_sign_shown_where_another_stands_is_born_clear_of_it_before_the_bubbles_next_settle()
    {
        var (one, other) = (SeenAt(0.5f, 0.5f), SeenAt(0.5f, 0.5f));
        var first = Layer.ShowBB(BubbleType.StaffWork, one, one.Id, StockBB.CleaningIcon, 1)!;
        Game.Advance(1);

        var second = Layer.ShowBB(BubbleType.StaffWork, other, other.Id, StockBB.CleaningIcon, 1)!;

        Assert.False(second.Seen!.Value.Overlaps(first.Seen!.Value), $"{second.Seen} lies on {first.Seen}");
    }

    [Fact]
    public void A_sign_that_would_stand_on_a_guests_face_stands_clear_of_it()
    {
        var guests = CustomerMgr.Current!;
        static bool InSight(CustomerNor cn) => cn.Owner.ActiveInHierarchy && cn.curState == NCSuatus.Dining;
        Game.Until(() => guests.unlockNCs.Exists(InSight), 300);
        var guest = guests.unlockNCs.Find(InSight)!;
        // The crowd stands still, so that the face is where it was looked at.
        guests.Enabled = false;
        Game.LookAt(guest.Owner.Position);
        var layer = ScreenToWorldMgr.Instance;
        var face = layer.GetUILocalPostion(guest.DrawnPosition + new Vector3(0, 1.1f, 0));

        // Below the guest, by as much as the sign stands over what it follows: its natural place is on his face.
        var anchor = SceneObject.Create("Anchor");
        anchor.Position = guest.DrawnPosition;
        var sign = Layer.ShowBB(BubbleType.StaffWork, anchor, anchor.Id, StockBB.CleaningIcon, 1)!;
        Game.Advance(0.5f);
        var drawn = FloatingPlacement.Measure(sign.Owner, layer.FollowParentTrans)!.Value;
        var natural = layer.GetUILocalPostion(anchor.Position) + new Vector2(0, 50);
        var perUnit = layer.GetUILocalPostion(anchor.Position + Vector3.UnitY).Y - natural.Y + 50;
        anchor.Position -= Vector3.UnitY * (natural.Y + drawn.Center.Y - face.Y) / perUnit;
        natural = layer.GetUILocalPostion(anchor.Position) + new Vector2(0, 50);
        Assert.True(new Box2(natural + drawn.Min, natural + drawn.Max).Contains(face), "the sign would stand aside");
        Game.Advance(1);

        Assert.False(sign.Seen!.Value.Contains(face), $"{sign.Seen} lies on the face at {face}");
    }

    [Theory]
    [InlineData(BubbleType.DateFailure, DiningLine.GroundFloor)]
    [InlineData(BubbleType.DateSuccess, DiningLine.SecondFloor)]
    public void A_date_result_that_pops_up_under_the_top_bar_stays_whole_below_it_as_it_grows(int type, int line)
    {
        var table = SeenAt(0.5f, 0.9f);
        var result = Layer.ShowBB(type, table, table.Id, num: 3, param1: line)!;
        var top = UIPanelManager.Instance.UICanvas.Size.Y / 2 - 150;

        for (var frame = 0; frame < 30; frame++)
        {
            Game.Step();
            Assert.InRange(OnCanvas(result).Max.Y, float.MinValue, top + 1);
        }
    }

    [Fact]
    public void A_patience_bar_under_the_top_bar_stays_below_it_when_it_shows_a_face()
    {
        // A diner under the top bar, whose bar shows one of the faces of waiting at some second of its period.
        MDebugMgr.targetDiningExpTag = 1;
        var diner = SceneObject.Create("Customer").Add(CustomerAtTheBar());
        diner.Owner.Position = SeenAt(0.5f, 0.86f).Position;
        Layer.CreateBTEle(
            new CBBData
            {
                type = BubbleType.Patience,
                tf = diner.Owner,
                id = 1,
                num = 30,
                param1 = CusDiningBar.StartEmpty,
                param2 = DiningLine.GroundFloor,
                txt = "",
            }
        );
        var bar = (CusDiningBar)Layer.GetUserBBItem(BubbleType.Patience, 1)!;
        var layer = ScreenToWorldMgr.Instance;
        var showedAFace = false;

        for (var frame = 0; frame < 12 / Game.FrameSeconds; frame++)
        {
            Game.Step();
            var drawn = FloatingPlacement.Measure(bar.Owner, layer.FollowParentTrans)!.Value;
            var top = layer.FollowParentTrans.ToLocal(bar.Owner.Position).Y + drawn.Max.Y;
            Assert.True(
                top <= layer.FreeArea!.Value.Max.Y + 1,
                $"frame {frame}: {top} face {!bar.nodeObj.ActiveSelf} {drawn}"
            );
            showedAFace |= !bar.nodeObj.ActiveSelf;
        }
        Assert.True(showedAFace, "the bar showed no face");
    }

    [Fact]
    public void A_comment_that_moves_onto_a_later_one_has_it_move_off_at_once()
    {
        // One guest low on the screen says a good deal: the last of his comments stand as well as they can, and wait
        // before they look round again.
        var speaker = SeenAt(0.5f, 0.2f);
        EventManager.Instance.TriggerEvent(EventKey.SendBubbleData, new BubbleData(1, "Lovely!", speaker, 0, 0));
        for (var said = 0; said < 9; said++)
        {
            Game.Advance(0.2f);
            EventManager.Instance.TriggerEvent(EventKey.SendBubbleData, new BubbleData(1, "", speaker, 1, 0));
        }
        Game.Advance(0.8f);
        var comments = UIPanelManager.Instance.UICanvas.GetAllInChildren<Bubble>().Where(each => each.isUse).ToList();
        Assert.Equal(10, comments.Count);
        Assert.Empty(Overlapping(comments));

        // A bar comes to stand among them: those it lies on move off, and may come to lie on later ones.
        Layer.ShowBB(BubbleType.TimedWait, speaker, speaker.Id, num: 4, offset: new Vector2(0.5f, -1));
        for (var frame = 0; frame < 12; frame++)
        {
            Game.Step();
            Assert.True(Overlapping(comments) is [], $"frame {frame}: {string.Join("; ", Overlapping(comments))}");
        }

        static List<string> Overlapping(List<Bubble> comments) =>
            [
                .. comments.SelectMany(
                    (one, i) =>
                        comments
                            .Skip(i + 1)
                            .Where(other => other.Seen().Overlaps(one.Seen()))
                            .Select(other => $"{one.Seen()} and {other.Seen()}")
                ),
            ];
    }

    [Fact]
    public void A_comment_pinned_on_its_speakers_face_by_the_top_bar_moves_over_his_head_once_the_view_jumps()
    {
        var guests = CustomerMgr.Current!;
        static bool InSight(CustomerNor cn) => cn.Owner.ActiveInHierarchy && cn.curState == NCSuatus.Dining;
        Game.Until(() => guests.unlockNCs.Exists(InSight), 300);
        var guest = guests.unlockNCs.Find(InSight)!;
        // The crowd stands still, so that only the view moves.
        guests.Enabled = false;
        var layer = ScreenToWorldMgr.Instance;
        // His face, from the chin to the crown.
        Box2 Face()
        {
            var (chin, crown) = (new Vector3(-0.3f, 0.8f, 0), new Vector3(0.3f, 1.45f, 0));
            var (low, high) = (
                layer.GetUILocalPostion(guest.DrawnPosition + chin),
                layer.GetUILocalPostion(guest.DrawnPosition + crown)
            );
            return new Box2(Vector2.Min(low, high), Vector2.Max(low, high));
        }

        // The view brings his face just under the top bar: there is no room over his head, and the comment stands as
        // well as it can, on his face.
        Game.LookAt(guest.Owner.Position);
        var camera = Camera.Main!.Owner;
        var perUnit =
            layer.GetUILocalPostion(camera.Position + camera.Up).Y - layer.GetUILocalPostion(camera.Position).Y;
        camera.Position -= camera.Up * ((layer.FreeArea!.Value.Max.Y - 10 - Face().Max.Y) / perUnit);
        Game.Step();
        EventManager.Instance.TriggerEvent(
            EventKey.SendBubbleData,
            new BubbleData(1, "We both reached for the last bite.", guest.Owner, 0, 0)
        );
        Game.Advance(0.1f);
        var comment = UIPanelManager.Instance.UICanvas.GetAllInChildren<Bubble>().Single(each => each.isUse);
        Assert.True(comment.Seen().Overlaps(Face()), $"{comment.Seen()} stands clear of the face {Face()}");

        // The view jumps to where the room over his head is free: the comment moves there at once.
        Game.LookAt(guest.Owner.Position);
        Game.Step();
        Assert.False(comment.Seen().Overlaps(Face()), $"{comment.Seen()} lies on the face {Face()}");
    }

    // Seen in the window: zoomed in, a comment took half the screen's width over the crowd; zoomed out, its words
    // were too small to read.
    [Fact]
    public void A_comment_reads_at_one_size_however_far_the_view_is_zoomed()
    {
        var speaker = SeenAt(0.5f, 0.5f);
        EventManager.Instance.TriggerEvent(EventKey.SendBubbleData, new BubbleData(1, "Lovely!", speaker, 0, 0));
        Game.Advance(0.5f);
        var comment = UIPanelManager.Instance.UICanvas.GetAllInChildren<Bubble>().Single(each => each.isUse);
        var usual = OnCanvas(comment.content).Height;
        Assert.InRange(usual, 20, 40);

        var controller = Camera.Main!.Require<CameraController>();
        foreach (var zoom in new[] { controller.MinZoom, controller.MaxZoom })
        {
            controller.Zoom = zoom;
            Game.Advance(0.2f);
            Assert.Equal(usual, OnCanvas(comment.content).Height, usual / 100);
        }
    }

    // Seen in the busy restaurant: zoomed out, the figures on tips, bars and signs fell under 20 canvas units; zoomed
    // in, the bubbles grew over the crowd.
    [Fact]
    public void Bubbles_read_at_one_size_however_far_the_view_is_zoomed()
    {
        var waiter = SeenAt(0.5f, 0.5f);
        var tips = (ClickGainGold)Layer.ShowBB(BubbleType.WaiterTips, waiter, waiter.Id)!;
        tips.GoldNum = 2400;
        Game.Advance(0.5f);
        var layer = ScreenToWorldMgr.Instance;
        var (usualWords, usualTips) = (OnCanvas(tips.moneyNum).Height, tips.Seen!.Value.Size * layer.TargetScale);
        Assert.InRange(usualWords, 20, 40);

        var controller = Camera.Main!.Require<CameraController>();
        foreach (var zoom in new[] { controller.MinZoom, controller.MaxZoom })
        {
            controller.Zoom = zoom;
            Game.Advance(0.2f);
            Assert.Equal(usualWords, OnCanvas(tips.moneyNum).Height, usualWords / 100);
            // What it keeps room for is what it draws, in the layer's units at this zoom.
            var kept = tips.Seen!.Value.Size * layer.TargetScale;
            Assert.Equal(usualTips.X, kept.X, usualTips.X / 100);
            Assert.Equal(usualTips.Y, kept.Y, usualTips.Y / 100);
            // Drawn where it keeps its room.
            var words = layer.FollowParentTrans.ToLocal(tips.moneyNum.Owner.Position).XY();
            Assert.True(tips.Seen!.Value.Contains(words), $"{words} is drawn out of {tips.Seen}");
        }
    }

    // Seen in the window: the mission's pointer bobs 26 units up and down, and measured at one moment of its bob, the
    // room it kept, which the toast keeps clear of, left out its top half a second later.
    [Fact]
    public void The_mission_pointer_keeps_room_for_the_whole_of_its_bob()
    {
        var stall = SeenAt(0.5f, 0.5f);
        var pointer = Layer.ShowBB(BubbleType.Pointer, stall, stall.Id)!;
        Game.Advance(0.5f);
        var layer = ScreenToWorldMgr.Instance.FollowParentTrans;
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Advance(1 / 60f);
            var at = layer.ToLocal(pointer.Owner.Position).XY();
            var drawn = FloatingPlacement.Measure(pointer.Owner, layer)!.Value;
            var (shown, kept) = (new Box2(at + drawn.Min, at + drawn.Max), pointer.Seen!.Value);
            (lowest, highest) = (MathF.Min(lowest, shown.Max.Y), MathF.Max(highest, shown.Max.Y));
            Assert.True(
                shown.Min.Y >= kept.Min.Y - 0.5f && shown.Max.Y <= kept.Max.Y + 0.5f,
                $"{shown} stands out of {kept}"
            );
        }
        // It did bob meanwhile.
        Assert.InRange(highest - lowest, 10, 30);
    }

    // Seen in the window: guests who had given up walked out past the left edge, and their comment, kept on the
    // screen, stood over the heads of the line they left.
    [Theory]
    [InlineData(-0.05f, 0.5f)]
    [InlineData(0.5f, 0.1f)]
    public void A_comment_whose_speaker_walks_out_of_sight_waits_unseen_until_he_is_back(float across, float up)
    {
        var speaker = SeenAt(0.3f, 0.5f);
        EventManager.Instance.TriggerEvent(
            EventKey.SendBubbleData,
            new BubbleData(1, "We left before we even got in.", speaker, 0, 0)
        );
        Game.Advance(0.5f);
        var comment = UIPanelManager.Instance.UICanvas.GetAllInChildren<Bubble>().Single(each => each.isUse);
        Assert.True(Shows(comment));

        // Beyond the left edge, or behind the menu.
        var at = speaker.Position;
        speaker.Position = SeenAt(across, up).Position;
        Game.Step();
        Assert.False(Shows(comment), $"{OnCanvas(comment.content)} shows");

        speaker.Position = at;
        Game.Step();
        Assert.True(Shows(comment));
    }

    /// <summary>Stands a guest where his face is seen at a point of the world's layer.</summary>
    private static void FaceAt(CustomerNor guest, Vector2 point)
    {
        var layer = ScreenToWorldMgr.Instance.FollowParentTrans;
        var screen = UIPanelManager.Instance.UICamera.WorldToScreen(layer.ToWorld(point.ToVector3())).XY();
        // The middle of a face stands this far over the feet, in world units.
        var face = Camera.Main!.ScreenRay(screen).Origin - Vector3.UnitY * 1.13f;
        guest.Owner.Position = face - guest.DrawnOffset;
    }

    /// <summary>
    /// A speaker where no face or bubble stands round his head but those a test puts there, and the point over his
    /// head, in the units of the world's layer.
    /// </summary>
    private static (SceneObject Speaker, Vector2 Over) Alone()
    {
        var layer = ScreenToWorldMgr.Instance;
        for (var up = 0.3f; up <= 0.7f; up += 0.05f)
        for (var across = 0.3f; across <= 0.7f; across += 0.05f)
        {
            var speaker = SeenAt(across, up);
            var over = layer.GetUILocalPostion(speaker.Position + Vector3.UnitY * 1.5f);
            var round = new Box2(over - new Vector2(80, 20), over + new Vector2(80, 100));
            var there = new List<Box2>();
            Layer.Faces.AddSeen(there, round, followed: null);
            BubblePanel.AddCommentsSeen(there, round);
            if (there.Count == 0 && !Layer.Live.Any(bubble => bubble.Seen?.Overlaps(round) == true))
                return (speaker, over);
            speaker.Destroy();
        }
        throw new InvalidOperationException("nowhere on the screen is free of faces and bubbles");
    }

    /// <summary>Sends the crowd off the screen, all but those named.</summary>
    private static void OutOfTheWay(CustomerMgr guests, IReadOnlyList<CustomerNor> but)
    {
        foreach (var guest in guests.unlockNCs)
            if (!but.Contains(guest))
                guest.Owner.Position += Camera.Main!.Owner.Right * 40;
    }

    private static bool Shows(Bubble comment)
    {
        for (SceneObject? node = comment.content.Owner; node is not null; node = node.Parent)
            if (node.Get<FadeGroup>() is { Alpha: <= 0 })
                return false;
        return comment.content.Alpha > 0;
    }

    [Fact]
    public void A_comment_that_steps_aside_off_a_face_still_points_at_its_speaker()
    {
        var guests = CustomerMgr.Current!;
        Game.TryUntil(() => guests.unlockNCs.Exists(guest => guest.Owner.ActiveInHierarchy), seconds: 300);
        var guest = guests.unlockNCs.Find(guest => guest.Owner.ActiveInHierarchy)!;
        guests.Enabled = false;
        OutOfTheWay(guests, but: [guest]);
        Game.Advance(0.5f);
        var (speaker, over) = Alone();
        var layer = ScreenToWorldMgr.Instance;
        // Somebody stands just behind him, his face where the comment would stand.
        FaceAt(guest, over + new Vector2(0, 30));
        Game.Advance(0.5f);
        EventManager.Instance.TriggerEvent(EventKey.SendBubbleData, new BubbleData(1, "Lovely!", speaker, 1, 0));
        Game.Advance(0.5f);

        var comment = UIPanelManager.Instance.UICanvas.GetAllInChildren<Bubble>().Single(each => each.isUse);
        Assert.True(Shows(comment));
        Assert.True(MathF.Abs(comment.Seen().Center.X - over.X) > 20, $"{comment.Seen()} stands over {over}");
        var tail = comment.imgParent.Children.OfType<RectObject>().Single(piece => piece != comment.enjoy.Owner);
        var (root, tip) = (
            layer
                .FollowParentTrans.ToLocal(tail.ToWorld(new Vector3(tail.LocalBox.Center.X, tail.LocalBox.Max.Y, 0)))
                .XY(),
            layer
                .FollowParentTrans.ToLocal(tail.ToWorld(new Vector3(tail.LocalBox.Center.X, tail.LocalBox.Min.Y, 0)))
                .XY()
        );
        var (points, towards) = (Vector2.Normalize(tip - root), Vector2.Normalize(over - root));
        Assert.True(
            Vector2.Dot(points, towards) > MathF.Cos(10 * MathF.PI / 180),
            $"the tail points {points}, not {towards}"
        );
    }

    [Fact]
    public void A_comment_keeps_room_for_the_tail_under_its_words()
    {
        var speaker = SeenAt(0.5f, 0.5f);
        EventManager.Instance.TriggerEvent(EventKey.SendBubbleData, new BubbleData(1, "Lovely!", speaker, 0, 0));
        Game.Advance(0.5f);

        var comment = UIPanelManager.Instance.UICanvas.GetAllInChildren<Bubble>().Single(each => each.isUse);
        var layer = ScreenToWorldMgr.Instance.FollowParentTrans;
        var drawn = FloatingPlacement.Measure(comment.Owner, layer)!.Value;
        var at = layer.ToLocal(comment.Owner.Position).XY();
        drawn = new Box2(at + drawn.Min, at + drawn.Max);
        var kept = comment.Seen();
        Assert.True(
            kept.Min.Y <= drawn.Min.Y + 0.5f && kept.Max.Y >= drawn.Max.Y - 0.5f,
            $"{kept} leaves out some of {drawn}"
        );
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
