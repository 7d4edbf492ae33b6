/*
 * Photographs each chapter's restaurant at three stages of building, in a fresh game for each
 * chapter. Shoot first saves the view the player has, then hides the screens and moves the camera
 * itself, close to the stalls and each area and finally far enough out for the whole. The stages
 * run from new to full in the same game, because each builds on the one before.
 */
namespace Orvane.Dev;

/// <summary>Each restaurant new, half built and fully built: as the player sees it, as a whole, and area by area.</summary>
public sealed class RestaurantsSection : IGallerySection
{
    private const float WholeView = 19f;
    private const float CloseView = 6f;

    public void Shoot(Gallery gallery)
    {
        foreach (var chapter in Catalogue.Chapters)
        {
            using var game = gallery.Boot().SkipTutorial().EnterChapter(chapter.Number);
            Shoot(gallery, game, $"Restaurant{chapter.Number}-new");
            Shoot(gallery, game.BuildUp(0.5f), $"Restaurant{chapter.Number}-half");
            Shoot(gallery, game.BuildUp(), $"Restaurant{chapter.Number}-full");
        }
    }

    private static void Shoot(Gallery gallery, GameSession game, string name)
    {
        MDebugMgr.OffPauseTag = true;
        game.Advance(45);
        game.CloseWindows();
        gallery.Save(name);

        // No frame runs from here on, so the camera's controller does not pull the view back within its limits.
        UIPanelManager.Instance.Require<Canvas>().Enabled = false;
        // The stalls are not among the catalogue's areas, so they are put in front as an entry of
        // their own.
        var places = Catalogue
            .Areas.Select(area => (area.Key, Center: CenterOf(area.Id)))
            .Prepend((Key: "stalls", Center: CenterOf(0)))
            .ToList();
        foreach (var (key, center) in places)
            Frame(center, CloseView, width: 1280, $"{name}-{key}");
        // The middle of the box around all the centres, not their average, so crowded areas do not
        // pull it aside: centres at 0, 2 and 10 give 5, not 4.
        Frame(
            (
                places.Select(place => place.Center).Aggregate(Vector3.Min)
                + places.Select(place => place.Center).Aggregate(Vector3.Max)
            ) / 2,
            WholeView,
            width: 2200,
            $"{name}-whole"
        );
        // The same game is used for the next stage, whose first picture should not be taken at the
        // 2200 of the whole view.
        game.Host.DisplayWidth = 720;

        void Frame(Vector3 center, float size, int width, string picture)
        {
            var camera = Camera.Main!;
            (game.Host.DisplayWidth, camera.Size) = (width, size);
            // Steps back along the line of sight, which keeps the centre in the middle of the
            // picture.
            camera.Owner.Position = center - camera.Owner.Forward * 60f;
            gallery.Save(picture);
        }
    }

    private static Vector3 CenterOf(int area)
    {
        var plan = Content.FloorPlan.Of(PlayerDataMgr.g_playerData.curChapterID);
        // The stalls have no zone of their own, so the third stall stands for the row.
        return (area == AreaId.None ? plan.Stalls[2] : plan.ZoneOf(area).Centre).World;
    }
}
