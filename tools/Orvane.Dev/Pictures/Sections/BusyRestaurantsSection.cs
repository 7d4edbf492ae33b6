namespace Orvane.Dev;

/// <summary>
/// Each restaurant busy, as it is played: the greedy player plays a fully built restaurant, and a picture is taken every
/// game minute at the window's size, as the player left the view, and another close by the front desk, where the longest
/// line stands. Besides the faults of every picture, the checks of <see cref="Looks"/> name what a crowd shows wrong.
/// </summary>
public sealed class BusyRestaurantsSection : IGallerySection
{
    private const int Pictures = 20;
    private const float FrameSeconds = 1 / 16f;
    private const float CloseView = 5f;
    private const float SettleSeconds = 1f;

    /// <summary>How long before each picture the checks follow the play, a little longer than what they call lasting.</summary>
    private const float WatchedBefore = OneToASpot.Lasting + 1;

    /// <summary>The checks that look at every picture; each is new for each restaurant.</summary>
    private static List<IPlayedLook> Looks() => [new HiddenHeads(), new FloatsOverFaces()];

    public void Shoot(Gallery gallery)
    {
        foreach (var chapter in Catalogue.Chapters)
        {
            var options = new SimulationOptions
            {
                Chapter = chapter.Number,
                Seed = chapter.Number,
                Built = true,
            };
            using var game = gallery.Boot(options.Session(FrameSeconds)).SkipTutorial();
            if (chapter.Number != 1)
                game.EnterChapter(chapter.Number);
            game.BuildUp();
            Play(gallery, game, $"Busy{chapter.Number}");
        }
    }

    private static void Play(Gallery gallery, GameSession game, string name)
    {
        MDebugMgr.OffPauseTag = true;
        var run = new Playthrough(game, diary: null);
        var looks = Looks();
        var counted = game.FrameEnded;
        double start = Playthrough.Minutes,
            due = start;
        game.FrameEnded = () =>
        {
            counted?.Invoke();
            // What a picture shows wrong is wrong when it has lasted a while before it was taken.
            if ((due - Playthrough.Minutes) * 60 <= WatchedBefore)
                foreach (var look in looks)
                    look.Watch();
        };
        for (int minute = 1; minute <= Pictures; minute++)
        {
            due = start + minute;
            run.PlayUntil(start + minute);
            // A player who has bought everything only watches, and closes what opens by itself.
            run.WatchUntil(start + minute);
            // A screen that the player has just opened or closed is seen once it has come to rest, as it is looked at.
            game.TryUntil(() => !ScreensMove(), SettleSeconds);
            Shoot(gallery, looks, $"{name}-{minute:00}");
            AtTheDesk(gallery, looks, $"{name}-{minute:00}-desk");
        }
    }

    private static bool ScreensMove()
    {
        if (UIPanelManager.Existing is not { UICanvas: var canvas })
            return false;
        foreach (var layer in canvas.Children)
        {
            if (layer.Name == nameof(UILevel.WorldToScreen))
                continue;
            foreach (var screen in layer.Children)
                if (screen.ActiveInHierarchy && Moves(screen))
                    return true;
        }
        return false;
    }

    private static bool Moves(SceneObject part)
    {
        if (Tweens.IsPlaying(part))
            return true;
        foreach (var child in part.Children)
            if (child.ActiveSelf && Moves(child))
                return true;
        return false;
    }

    private static void Shoot(Gallery gallery, List<IPlayedLook> looks, string picture)
    {
        gallery.Save(picture);
        if (UIPanelManager.Existing is { UICanvas: var canvas })
            Look(gallery, looks, picture, new(canvas, CanvasParts.Of(canvas)));
    }

    private static void Look(Gallery gallery, List<IPlayedLook> looks, string name, PlayedPicture picture)
    {
        foreach (var look in looks)
        foreach (var fault in look.Faults(picture))
            gallery.Audit.Note(name, fault);
    }

    /// <summary>
    /// Looks at the line at the front desk from close by, with no screens, since no frame runs to put the bubbles where
    /// this view would see them, and gives the player's view back.
    /// </summary>
    private static void AtTheDesk(Gallery gallery, List<IPlayedLook> looks, string picture)
    {
        if (Camera.Main is not { } camera || CustomerMgr.Current is not { } guests)
            return;
        var line = guests.comQueuePq[SharedLine.TakeNumber].tfs;
        var middle = (line[0].Position + line[^1].Position) / 2;
        var (size, at) = (camera.Size, camera.Owner.Position);
        var screens = UIPanelManager.Instance.Require<Canvas>();
        (camera.Size, camera.Owner.Position, screens.Enabled) = (CloseView, middle - camera.Owner.Forward * 60f, false);
        gallery.Save(picture);
        Look(gallery, looks, picture, new(UIPanelManager.Instance.UICanvas, []));
        (camera.Size, camera.Owner.Position, screens.Enabled) = (size, at, true);
    }
}
