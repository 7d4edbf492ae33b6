/*
 * Tries to load the assets that the tables name, in the way each column calls for. Sprites come
 * either from a bundle named in the same row or from a fixed one; templates, sounds and stall
 * skeletons have calls of their own. Missing walks the cells and their names and asks a given test
 * whether the asset exists, and most tests end in Has. The asset manager must be initialised
 * first, as CheckCommand does.
 */
using Orvane.Art;

namespace Orvane.Dev;

/// <summary>Every sprite, template, sound and animation that a table names is in its bundle.</summary>
public sealed class TableAssetRule : IContentRule
{
    /// <summary>A column of sprite names, and the column that names their bundle.</summary>
    private static readonly (string Column, string BundleColumn)[] SpritesWithBundle =
    [
        ("StallFood.FoodIcon", "FoodIconAB"),
        ("StallFood.stallSmallIcon", "stallSmallIconAB"),
        ("StallLevel.foodIcon", "FoodIconAB"),
        ("ColaMachineItem.icon", "abName"),
        ("Item.IconName", "IconDir"),
        ("PlayerHeadIcon.asset", "abName"),
        ("LoveMap.iconAsset", "iconAssetAB"),
        ("CubeItem.TextureName", "AbName"),
    ];

    /// <summary>A bundle, what the game makes of the cell's text, and the columns that it does so for.</summary>
    private static readonly (string Bundle, string Pattern, string Columns)[] SpritesInFixedBundle =
    [
        (AssetNames.BuildIconBundle, "*", "BuildArea.areaIcon RepastBase.asset BuffetBase.asset KitchenLevel.Icon"),
        (AssetNames.MapBundle, "*", "Map.MapIcon"),
        (AssetNames.HeadIconBundle, "*", "CustomerNormal.asset"),
        (AssetNames.GuestIconBundle, "*", "CustomerNormal.CusIcons CustomerSpecial.IconName"),
        (
            AssetNames.GuestIconBundle,
            "*" + AssetNames.SilhouetteSuffix,
            "CustomerNormal.CusIcons CustomerSpecial.IconName"
        ),
        (AssetNames.StaffIconBundle, "staff_*", "Staff.IconName"),
    ];

    /// <summary>
    /// A pattern's star is replaced by the cell's text, so "cook" under "staff_*" is sought as
    /// "staff_cook". Guest icons are listed under two patterns and must exist both plain and with
    /// the silhouette suffix. A template's bundle bears the template's own name. The skeleton name
    /// "0" passes without a load.
    /// </summary>
    public IEnumerable<string> Faults() =>
        [
            .. SpritesWithBundle.SelectMany(sprites =>
                Missing(sprites.Column, (cell, name) => Has<Sprite>(BundleIn(cell, sprites.BundleColumn), name))
            ),
            .. SpritesInFixedBundle.SelectMany(sprites =>
                Missing(sprites.Columns, (_, name) => Has<Sprite>(sprites.Bundle, sprites.Pattern.Replace("*", name)))
            ),
            .. Missing("CustomerNormal.Path CustomerSpecial.Path Staff.Path", (_, name) => Has<Template>(name, name)),
            .. Missing("CubeItem.SoundName", (_, name) => Has<AudioClip>(MusicMgr.SoundBundle, name)),
            .. Missing(
                "Stall.SPAssetName",
                (cell, name) =>
                    name == "0" || BuildStall.LoadSkeletonAsset(BundleIn(cell, "SPBundleName"), name) is not null
            ),
        ];

    /// <summary>
    /// The test receives the cell as well as the name, because some tests read the bundle from
    /// another column of that row. A cell with a list is tested name by name.
    /// </summary>
    private static IEnumerable<string> Missing(string columns, Func<TableCell, string, bool> exists) =>
        from cell in columns.Split(' ').SelectMany(TableCell.Of)
        from name in cell.Values<string>()
        where !exists(cell, name)
        select cell.Fault($"no bundle holds \"{name}\" where the game looks for it");

    /// <summary>
    /// Only the first value is used, so all names in a list cell are sought in one bundle.
    /// </summary>
    private static string BundleIn(TableCell cell, string column) => cell.Beside(column).Values<string>()[0];

    /// <summary>
    /// Bundle names are lowered before the lookup, but asset names keep their case.
    /// </summary>
    private static bool Has<T>(string bundle, string name)
        where T : Asset => AssetMgr.Instance.LoadAsset<T>(bundle.ToLowerInvariant(), name) is not null;
}
