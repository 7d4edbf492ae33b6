namespace Orvane.Dev;

/// <summary>
/// Each restaurant busy, as it is played: the greedy player plays a fully built restaurant, and a picture is taken every
/// game minute at the window's size. Besides the faults of every picture, the checks of <see cref="Looks"/> name what a
/// crowd shows wrong.
/// </summary>
public sealed class BusyRestaurantsSection : IGallerySection
{
    private const int Pictures = 20;
    private const float FrameSeconds = 1 / 16f;

    /// <summary>The checks that look at every picture; each is new for each restaurant.</summary>
    private static List<IPlayedLook> Looks() => [new HeadsBehindHeads(), new FloatsOverFaces()];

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
        game.FrameEnded = () =>
        {
            counted?.Invoke();
            foreach (var look in looks)
                look.Watch();
        };
        double start = Playthrough.Minutes;
        for (int minute = 1; minute <= Pictures; minute++)
        {
            run.PlayUntil(start + minute);
            // A player who has bought everything only watches.
            if (Playthrough.Minutes < start + minute)
                game.Advance((float)(start + minute - Playthrough.Minutes) * 60);
            var picture = $"{name}-{minute:00}";
            gallery.Save(picture);
            if (UIPanelManager.Existing is not { UICanvas: var canvas })
                continue;
            foreach (var look in looks)
            foreach (var fault in look.Faults(canvas))
                gallery.Audit.Note(picture, fault);
        }
    }
}
