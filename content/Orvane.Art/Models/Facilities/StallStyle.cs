/*
 * Maps a stall's key to the choices that set its building apart: roof, front, prop, a produce
 * colour and the dish on top. The enums name the options and Of is the single table that combines
 * them. StallModel reads the result once, when it is constructed, and keeps it for every part it
 * draws.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>
/// Each shape serves two or three stalls, so a change to one roof alters several stalls.
/// </summary>
internal enum Roofing
{
    Cottage,
    Tiles,
    Barn,
    Pagoda,
    BigTop,
    Thatch,
    Vault,
    Icing,
    Boat,
}

internal enum Frontage
{
    Frill,
    Panels,
    Portholes,
    Stripes,
    Checks,
    Poles,
}

internal enum Gear
{
    Crates,
    Grill,
    Freezer,
    Urn,
    Oven,
    Barrel,
    Balloons,
}

/// <summary>What makes one stall's architecture its own.</summary>
/// <param name="Emblem">Which of its five dishes stands on the roof.</param>
internal sealed record StallStyle(Roofing Roof, Frontage Front, Gear Prop, Rgb Produce, int Emblem)
{
    /// <summary>
    /// Keys are matched exactly, including case. Roof, front and prop may coincide: "candy" and
    /// "popcorn" differ in the produce colour alone, so keep that colour distinct. Emblem is a
    /// zero-based index into the stall's dishes; the values here run from 0 to 3. A new stall needs
    /// an arm here, because an unknown key throws instead of falling back to a default look.
    /// </summary>
    public static StallStyle Of(StallDesign stall) =>
        stall.Key switch
        {
            "hotdog" => new(Roofing.Vault, Frontage.Stripes, Gear.Grill, Bun, 0),
            "salad" => new(Roofing.Thatch, Frontage.Panels, Gear.Crates, Lime, 1),
            "burger" => new(Roofing.Barn, Frontage.Checks, Gear.Grill, Red, 2),
            "candy" => new(Roofing.BigTop, Frontage.Stripes, Gear.Balloons, Violet, 0),
            "seafood" => new(Roofing.Boat, Frontage.Portholes, Gear.Barrel, Salmon, 3),
            "sushi" => new(Roofing.Pagoda, Frontage.Poles, Gear.Freezer, Salmon, 2),
            "chocolate" => new(Roofing.Cottage, Frontage.Frill, Gear.Urn, Cocoa, 0),
            "pizza" => new(Roofing.Tiles, Frontage.Checks, Gear.Oven, Red, 1),
            "juice" => new(Roofing.BigTop, Frontage.Poles, Gear.Crates, Orange, 0),
            "doughnut" => new(Roofing.Icing, Frontage.Panels, Gear.Balloons, Pink, 1),
            "icecream" => new(Roofing.Icing, Frontage.Frill, Gear.Freezer, Pink, 2),
            "coffee" => new(Roofing.Cottage, Frontage.Panels, Gear.Urn, Cocoa, 2),
            "chips" => new(Roofing.Boat, Frontage.Portholes, Gear.Barrel, Sand, 0),
            "popcorn" => new(Roofing.BigTop, Frontage.Stripes, Gear.Balloons, Yellow, 0),
            "taco" => new(Roofing.Tiles, Frontage.Frill, Gear.Crates, Red, 0),
            "waffle" => new(Roofing.Vault, Frontage.Checks, Gear.Freezer, Love, 2),
            "grill" => new(Roofing.Barn, Frontage.Poles, Gear.Grill, Yellow, 2),
            "noodle" => new(Roofing.Pagoda, Frontage.Panels, Gear.Urn, Lime, 2),
            "dumpling" => new(Roofing.Pagoda, Frontage.Poles, Gear.Barrel, Cream, 0),
            "bakery" => new(Roofing.Cottage, Frontage.Panels, Gear.Oven, Bun, 0),
            "coconut" => new(Roofing.Thatch, Frontage.Poles, Gear.Crates, Walnut, 0),
            "cake" => new(Roofing.Icing, Frontage.Frill, Gear.Balloons, Red, 0),
            "chicken" => new(Roofing.Barn, Frontage.Checks, Gear.Oven, Cream, 0),
            "tea" => new(Roofing.Vault, Frontage.Portholes, Gear.Urn, Yellow, 2),
            _ => throw new ArgumentException($"The stall \"{stall.Key}\" has no style.", nameof(stall)),
        };
}
