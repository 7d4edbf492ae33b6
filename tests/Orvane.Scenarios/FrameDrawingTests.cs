using Orvane.Desktop;
using Orvane.Dev;
using SkiaSharp;

namespace Orvane.Scenarios;

/// <summary>What the renderer draws from one frame to the next, in the real game, on the graphics driver.</summary>
// With the tests of the real window: this one opens a display of its own.
[Collection(nameof(RealWindowTests))]
public sealed class FrameDrawingTests
{
    [Fact]
    public void A_frozen_restaurant_draws_nothing_new_and_the_first_change_after_it_is_drawn_at_once()
    {
        using var window = new GameWindow("Orvane", offscreen: true);
        using var game = GameSession.Boot().SkipTutorial();
        var renderer = window.Renderer;
        game.TryUntil(() => GlobeFunction.Instance.isGamePause, AppConst_Data.DataArray.GamePauseTime + 30);
        Assert.True(GlobeFunction.Instance.isGamePause, "The game never paused for want of input.");

        // The pause screen may still be opening; after that, frame upon frame is the same.
        int frame = 0;
        for (int unchanged = 0; unchanged < 30; frame++)
        {
            Assert.True(frame < 600, "The paused restaurant never came to rest.");
            unchanged = NextFrame(game, window) ? 0 : unchanged + 1;
        }
        int drawn = renderer.FramesDrawn,
            worldDraws = renderer.WorldDraws;
        for (int i = 0; i < 60; i++)
            Assert.False(NextFrame(game, window), "A frame of the frozen restaurant was drawn.");
        Assert.Equal(drawn, renderer.FramesDrawn);

        // A model swapped for another, as building or upgrading does, draws the still world again.
        var model = SceneObject.FindComponents<MeshRenderer>().First(mesh => mesh.Owner.ChildCount == 0);
        model.Owner.SetActive(false);
        Assert.True(NextFrame(game, window));
        Assert.Equal(worldDraws + 1, renderer.WorldDraws);
        Assert.False(NextFrame(game, window));

        // A pan draws every frame it moves, but the world only when it runs out of margin, and once where it stops.
        var camera = Camera.Main!.Owner;
        worldDraws = renderer.WorldDraws;
        for (int i = 0; i < 5; i++)
        {
            camera.Position += camera.Right * 0.05f;
            Assert.True(NextFrame(game, window), "A frame of the pan was not drawn.");
        }
        Assert.Equal(worldDraws + 1, renderer.WorldDraws);
        Assert.True(NextFrame(game, window), "The frame where the pan stopped was not drawn.");
        Assert.Equal(worldDraws + 2, renderer.WorldDraws);
        Assert.False(NextFrame(game, window));

        // A tap wakes the game, and its frame is drawn.
        var close = GameSession.PointOn(UIMgr.GetUI<GamePausePanel>()!.close.Owner)!.Value;
        game.Host.Input.Press(close);
        Assert.True(NextFrame(game, window), "The frame of the tap was not drawn.");
        game.Host.Input.Release(close);
        Assert.False(GlobeFunction.Instance.isGamePause);
    }

    [Fact]
    public void A_busy_restaurant_drawn_square_by_square_looks_exactly_as_when_it_is_drawn_all_over()
    {
        using var window = new GameWindow("Orvane", offscreen: true);
        using var game = BusyRestaurant();
        var renderer = window.Renderer;
        window.Present(whole: true);

        int byParts = 0;
        for (int frame = 1; frame <= 90; frame++)
        {
            game.Step();
            window.Present();
            byParts += renderer.DrawnShare is > 0f and < 1f ? 1 : 0;
            if (frame % 30 != 0)
                continue;
            using var drawnByParts = window.ReadShown();
            renderer.ForgetLastFrame();
            window.Present();
            Assert.Equal(1f, renderer.DrawnShare);
            using var drawnAllOver = window.ReadShown();
            Assert.True(
                drawnByParts.Bytes.AsSpan().SequenceEqual(drawnAllOver.Bytes),
                $"Frame {frame} differs in {Differing(drawnByParts, drawnAllOver)} pixels from the same frame drawn all over."
            );
        }
        // Guests walk and bubbles bob, but most of the restaurant stands still from one frame to the next.
        Assert.True(byParts >= 60, $"Only {byParts} of 90 frames were drawn by parts.");
    }

    [Fact]
    public void A_restaurant_drawn_all_over_with_a_moving_mesh_looks_exactly_as_when_it_copies_all_of_the_worlds_depth()
    {
        using var window = new GameWindow("Orvane", offscreen: true);
        using var game = BusyRestaurant();
        var renderer = window.Renderer;
        renderer.MostByParts = 0f;
        // A piece of furniture by the front desk slides to and fro among the guests queueing there, writing depth that
        // the next frame must not find.
        var queue = SceneObject.FindComponent<FrontDeskNode>()!.Owner.Position;
        var piece = SceneObject
            .FindComponents<MeshRenderer>()
            .Where(renderer => renderer.WorldBounds.Size.Length() is > 0.5f and < 3f)
            .MinBy(renderer => Vector3.Distance(renderer.WorldBounds.Center, queue))!
            .Owner;
        game.LookAt(queue);
        var start = piece.Position;
        window.Present(whole: true);

        int copiedByParts = 0;
        for (int frame = 1; frame <= 60; frame++)
        {
            piece.Position = start + new Vector3(0.4f * MathF.Sin(frame * 0.3f), 0f, 0f);
            game.Step();
            window.Present();
            copiedByParts += renderer.CopiedDepthByParts ? 1 : 0;
            if (frame % 20 != 0)
                continue;
            using var drawn = window.ReadShown();
            renderer.ForgetLastFrame();
            window.Present();
            Assert.False(renderer.CopiedDepthByParts);
            using var drawnWithAllDepth = window.ReadShown();
            Assert.True(
                drawn.Bytes.AsSpan().SequenceEqual(drawnWithAllDepth.Bytes),
                $"Frame {frame} differs in {Differing(drawn, drawnWithAllDepth)} pixels from the same frame drawn with all of the world's depth."
            );
        }
        Assert.True(copiedByParts >= 50, $"Only {copiedByParts} of 60 frames copied the world's depth by parts.");
    }

    [Fact]
    public void A_frame_drawn_all_over_shows_all_of_the_world_whatever_clip_the_frame_before_ended_in()
    {
        using var window = new GameWindow("Orvane", offscreen: true);
        using var game = BusyRestaurant();
        var renderer = window.Renderer;
        renderer.MostByParts = 0f;
        // A small picture clipped to its frame, on the topmost layer, is the last thing every frame draws.
        var frame = RectObject.Create("Clipped", UIPanelManager.Instance.TipsTrans);
        frame.Size = new Vector2(120f);
        frame.Add(new RectMask());
        RectObject.Create("Picture", frame).Stretch().Add(new Image { Color = Color.White });
        window.Present(whole: true);

        for (int step = 1; step <= 40; step++)
        {
            game.Step();
            window.Present();
            Assert.Equal(1f, renderer.DrawnShare);
            if (step % 20 == 0)
                AssertSameDrawnAgain(window, $"Frame {step}");
        }
    }

    [Fact]
    public void A_world_drawn_again_in_a_window_with_bars_reaches_the_far_edge_of_the_picture()
    {
        using var window = new GameWindow("Orvane", offscreen: true);
        using var game = BusyRestaurant();
        var renderer = window.Renderer;
        // Wider than the picture: bars on both sides, and the picture no longer starts at the window's corner.
        window.Resize(900, 1280);
        window.Present(whole: true);
        var model = SceneObject.FindComponents<MeshRenderer>().First(mesh => mesh.Owner.ChildCount == 0);

        for (int step = 1; step <= 3; step++)
        {
            // A model that goes away or comes back, as at a build, has the still world drawn again.
            model.Owner.SetActive(step % 2 == 0);
            int worldDraws = renderer.WorldDraws;
            game.Step();
            window.Present();
            Assert.Equal(worldDraws + 1, renderer.WorldDraws);
            AssertSameDrawnAgain(window, $"The world drawn again at step {step}");
        }
    }

    [Fact]
    public void A_long_list_of_guests_scrolled_in_its_frame_does_not_empty_the_atlas_every_frame()
    {
        using var window = new GameWindow("Orvane", offscreen: true);
        // Half the restaurant built: enough kinds of guest have come for their sprites to fill the atlas.
        using var game = GameSession.Boot().SkipTutorial().BuildUp(share: 0.5f);
        var renderer = window.Renderer;
        game.FrameEnded = () => window.Present();
        game.Tap(UIMgr.GetUI<MainPanel>()!.customer_btn);
        game.Screen<CusMapPanel>();
        game.Advance(1f);

        // Each card shows a guest, and every kind of guest is drawn from sprites of its own; the cards scrolled out of
        // the list's frame draw nothing, so they must take no room either.
        int resets = renderer.AtlasResets;
        var centre = Display.Size / 2f;
        game.Drag(centre, centre + new Vector2(0f, 300f));
        game.Advance(1f);
        game.Drag(centre, centre - new Vector2(0f, 300f), fling: true);
        game.Advance(2f);
        Assert.True(
            renderer.AtlasResets - resets <= 1,
            $"The atlas was emptied {renderer.AtlasResets - resets} times."
        );
    }

    [Fact]
    public void Glitter_on_the_water_moves_a_few_times_a_second_drawing_only_round_itself()
    {
        using var window = new GameWindow("Orvane", offscreen: true);
        using var game = GameSession.Boot().SkipTutorial().EnterChapter(2);
        var renderer = window.Renderer;
        var glitter = SceneObject
            .FindComponents<MeshRenderer>()
            .Where(mesh => mesh.Material?.ShaderName == ShaderNames.Water)
            .MaxBy(mesh => mesh.WorldBounds.Size.Length())!;
        game.LookAt(glitter.WorldBounds.Center);
        MDebugMgr.OffPauseTag = true;
        for (int frame = 0; frame < 150; frame++)
            NextMeshesOnly(game, window);
        int drawn = renderer.FramesDrawn,
            worldDraws = renderer.WorldDraws;
        using var before = window.ReadShown();
        for (int frame = 0; frame < 60; frame++)
            if (NextMeshesOnly(game, window))
                Assert.InRange(renderer.DrawnShare, 0.001f, renderer.MostByParts);
        Assert.Equal(worldDraws, renderer.WorldDraws);
        Assert.InRange(renderer.FramesDrawn - drawn, Glitter.StepsPerSecond - 1, Glitter.StepsPerSecond + 1);
        using var after = window.ReadShown();
        Assert.False(before.Bytes.AsSpan().SequenceEqual(after.Bytes), "The glitter did not move in a second.");
        while (!NextMeshesOnly(game, window)) { }
        AssertSameDrawnAgain(window, "The glitter drawn by parts");
    }

    /// <summary>The next frame with only the meshes drawn, so that of the world only the glitter moves.</summary>
    private static bool NextMeshesOnly(GameSession game, GameWindow window)
    {
        game.Step();
        // Guests and bubbles keep coming, each with figures of its own.
        foreach (var visual in SceneObject.FindComponents<Visual>())
            visual.Enabled &= visual is MeshRenderer;
        return window.Present();
    }

    /// <summary>A third of the restaurant built, with twenty guests or more about and no window open over it.</summary>
    private static GameSession BusyRestaurant()
    {
        var game = GameSession.Boot().SkipTutorial().BuildUp(share: 0.3f);
        game.TryUntil(() => CustomerMgr.Instance.unlockNCs.Count >= 20, seconds: 600);
        game.CloseWindows();
        return game;
    }

    /// <summary>The picture on show must be the one that the same frame gives when drawn all over again.</summary>
    private static void AssertSameDrawnAgain(GameWindow window, string what)
    {
        using var drawn = window.ReadShown();
        window.Renderer.ForgetLastFrame();
        window.Present();
        using var drawnAgain = window.ReadShown();
        Assert.True(
            drawn.Bytes.AsSpan().SequenceEqual(drawnAgain.Bytes),
            $"{what} differs in {Differing(drawn, drawnAgain)} pixels from the same frame drawn again."
        );
    }

    private static int Differing(SKBitmap a, SKBitmap b)
    {
        int count = 0;
        for (int y = 0; y < a.Height; y++)
        for (int x = 0; x < a.Width; x++)
            count += a.GetPixel(x, y) != b.GetPixel(x, y) ? 1 : 0;
        return count;
    }

    [Fact]
    public void Nothing_of_the_world_shows_through_a_screen_that_covers_it()
    {
        using var window = new GameWindow("Orvane", offscreen: true);
        using var game = GameSession.Boot();
        string folder = game.DataFolder;
        var sign = SceneObject.FindComponent<FrontDeskNode>()!.txtNode;
        game.LookAt(sign.Position);

        // The front desk's sign stands on a canvas of its own in the world, drawn among the figures and bubbles.
        Assert.NotEqual(Picture(), Picture(without: sign));

        var cover = RectObject.Create("Cover", UIPanelManager.Instance.TipsTrans);
        cover.Stretch();
        cover.Add(new Image { Color = Color.White });
        game.Step();
        Assert.Equal(Picture(), Picture(without: sign));

        byte[] Picture(SceneObject? without = null)
        {
            without?.SetActive(false);
            string path = Path.Combine(folder, "picture.png");
            window.SavePicture(path);
            without?.SetActive(true);
            return File.ReadAllBytes(path);
        }
    }

    private static bool NextFrame(GameSession game, GameWindow window)
    {
        game.Step();
        return window.Present();
    }
}
