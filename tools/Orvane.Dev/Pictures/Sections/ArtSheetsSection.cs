/*
 * Photographs whole bundles of sprites and animated figures as contact sheets. Shoot gives Sheet a
 * picture name and a callback; Sheet opens a host, runs the callback, adds a camera if there is
 * still none, lets a moment pass and saves. Bundles are read inside the callbacks, so they load
 * while that sheet's host is alive. Sprites are laid out by PreviewCommand, figures by the grid
 * and camera of ShowFigures.
 */
using Orvane.Art.Figures;

namespace Orvane.Dev;

/// <summary>Contact sheets: all models by level, all figures, every pose and all icons.</summary>
public sealed class ArtSheetsSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        // The underscore belongs to the prefix, so chapter 1 takes names that begin "c1_" and
        // leaves out "c10_".
        foreach (var chapter in Catalogue.Chapters)
            Sheet(
                gallery,
                $"Sheet-models{chapter.Number}",
                () =>
                    PreviewCommand.ShowSprites([
                        .. SpritesOf(AssetNames.BuildIconBundle)
                            .Where(icon => icon.Name.StartsWith($"c{chapter.Number}_", StringComparison.Ordinal)),
                    ])
            );
        Sheet(gallery, "Sheet-dishes", () => PreviewCommand.ShowSprites(SpritesOf(AssetNames.FoodBundle)));
        Sheet(
            gallery,
            "Sheet-portraits",
            () =>
                PreviewCommand.ShowSprites([
                    .. SpritesOf(AssetNames.HeadIconBundle),
                    .. SpritesOf(AssetNames.LoveIconBundle),
                ])
        );
        Sheet(
            gallery,
            "Sheet-icons",
            () =>
                PreviewCommand.ShowSprites([
                    .. Directory
                        .GetDirectories(Repository.PathOf("content/art"))
                        .Order()
                        .SelectMany(folder => SpritesOf(Path.GetFileName(folder))),
                ])
        );
        Sheet(
            gallery,
            "Sheet-figures",
            () => ShowFigures([.. Figures().Select(figure => (figure, figure.Animations[0]))])
        );
        // Figures with the same run of move names are shown once, but a "_back" figure counts
        // apart from a front one. What remains fills one cell for each move.
        Sheet(
            gallery,
            "Sheet-poses",
            () =>
                ShowFigures([
                    .. Figures()
                        .DistinctBy(figure =>
                            (figure.Name.Contains("_back"), string.Concat(figure.Animations.Select(move => move.Name)))
                        )
                        .SelectMany(figure => figure.Animations, (figure, move) => (figure, move)),
                ])
        );
    }

    /// <summary>
    /// A bundle that is not found gives an empty array, so a folder under content/art without one
    /// adds nothing to the icon sheet.
    /// </summary>
    private static Sprite[] SpritesOf(string bundle) => Bundle.Named(bundle)?.LoadAll<Sprite>() ?? [];

    private static SkeletonData[] Figures() => Bundle.Named(FiguresStep.Bundle)?.LoadAll<SkeletonData>() ?? [];

    private static void Sheet(Gallery gallery, string name, Action show)
    {
        using var host = new Host(GameSession.ContentOptions) { DisplayWidth = 2000 };
        show();
        if (Camera.Main is null)
            PreviewCommand.CreateWorldCamera(size: 1);
        host.Advance(0.35f);
        gallery.Save(name);
    }

    private static void ShowFigures((SkeletonData Figure, SkeletonAnimation Move)[] all)
    {
        var cell = new Vector2(1.3f, 1.8f);
        // Chosen so that the grid has about the shape of the display. For 100 cells at 16:9, the
        // root of 100 * 1.3 / 1.8 * 9 / 16 is 6.4, so 7 rows and then 15 columns.
        int rows = Maths.CeilToInt(MathF.Sqrt(all.Length * cell.X / cell.Y * Display.Height / Display.Width));
        int columns = Maths.CeilToInt((float)all.Length / rows);
        // Half a cell to spare, since hearts and spotlights hang below the feet of the lowest row.
        var camera = PreviewCommand.CreateWorldCamera((rows + 0.5f) * cell.Y / 2).Owner;
        foreach (var (index, (figure, move)) in all.Index())
        {
            var stand = SceneObject.Create(figure.Name);
            // Offsets run along the camera's own axes, so the grid faces it. With 15 columns the
            // first cell lies 7 widths left of the middle and the last 7 right; whole-number
            // division gives the row, counted from the top.
            stand.Position =
                camera.Right * (index % columns + 0.5f - columns / 2f) * cell.X
                + camera.Up * (rows / 2f - index / columns - 0.92f) * cell.Y;
            stand.Add(new Skeleton { Data = figure, StartAnimation = move.Name });
        }
    }
}
