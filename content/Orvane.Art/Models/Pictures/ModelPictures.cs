/*
 * Lists the pictures to be made of the catalogue's models and knows how to shoot each one. All
 * walks the chapters and yields Picture records that carry a bundle, a name and a closure; nothing
 * is modelled until Draw is called. Each closure ends in Shoot, which builds a model with the
 * given action and hands it to Snapshot.
 */
using SkiaSharp;

namespace Orvane.Art;

/// <summary>Every sprite that is a picture of a model: facilities, areas, dishes and the stockers' cargo.</summary>
public static class ModelPictures
{
    private const int IconPixels = 192;
    private const int AreaPixels = 288;
    private const int CargoPixels = 128;

    /// <summary>A sprite that is drawn only when asked for.</summary>
    public sealed record Picture(string Bundle, string Name, Func<SKBitmap> Draw);

    /// <summary>
    /// The sequence is lazy: enumerating it again makes new records, and each call of Draw renders
    /// afresh. The caller owns the bitmap it gets.
    /// </summary>
    public static IEnumerable<Picture> All() =>
        Catalogue.Chapters.SelectMany(chapter =>
            (Picture[])[.. Facilities(chapter), .. Areas(chapter), .. Food(chapter), .. Cargo(chapter)]
        );

    private static IEnumerable<Picture> Facilities(ChapterDesign chapter) =>
        from facility in chapter.Facilities
        from level in Enumerable.Range(1, Catalogue.Levels)
        select new Picture(
            AssetNames.BuildIconBundle,
            AssetNames.FacilityIcon(chapter.Number, facility.Id, level),
            () => Shoot(chapter, Facing.Left, 2.5, IconPixels, 2.5f, m => Vignettes.Portrait(m, facility, level))
        );

    private static IEnumerable<Picture> Areas(ChapterDesign chapter) =>
        Catalogue.Areas.Select(area => new Picture(
            AssetNames.BuildIconBundle,
            AssetNames.AreaIcon(chapter.Number, area.Id),
            () => Shoot(chapter, Facing.Right, 2, AreaPixels, 3, m => Vignettes.Area(m, area))
        ));

    // Food is always shown by daylight, and lifted clear of the shade near the floor.
    private static IEnumerable<Picture> Food(ChapterDesign chapter) =>
        from dish in chapter.StallsAndBar.SelectMany(stall => stall.Dishes).Concat(chapter.Drinks)
        select new Picture(
            AssetNames.FoodBundle,
            AssetNames.DishIcon(dish),
            () => Shoot(Catalogue.Garden, Facing.Camera, 10, IconPixels, 4, m => m.At(0, 1, 0).Dish(dish.Key))
        );

    private static IEnumerable<Picture> Cargo(ChapterDesign chapter) =>
        from stall in chapter.Facilities
        where stall.Type == 1
        let dish = stall.Id == Catalogue.ColaMachineId ? chapter.Drinks[0] : chapter.Stall(stall.Id).Dishes[0]
        select new Picture(
            AssetNames.CargoBundle,
            AssetNames.Cargo(chapter.Number, stall.Id),
            () => Shoot(Catalogue.Garden, Facing.Left, 10, CargoPixels, 3, m => Vignettes.Cargo(m.At(0, 1, 0), dish))
        );

    /// <summary>
    /// Makes a new Model for each picture, so pictures drawn in parallel do not build into the same
    /// one. The shadow option of Snapshot.Take is left off.
    /// </summary>
    private static SKBitmap Shoot(
        ChapterDesign chapter,
        Facing facing,
        double detail,
        int pixels,
        float outline,
        Action<Model> build
    )
    {
        var model = new Model(chapter, facing, detail);
        build(model);
        return Snapshot.Take(model, pixels, outline);
    }
}
