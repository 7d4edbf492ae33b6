/*
 * Describes the second restaurant, the pier, with the same structure as the garden but its own
 * colours, food and guests. DesignPier runs once, when Catalogue.Pier is initialised, and hands
 * its stalls and bar to Facilities with the pier flag set. Stall ids and guest ids repeat those of
 * the garden, because areas, staff and couples are defined once for both restaurants.
 */
namespace Orvane.Art;

public static partial class Catalogue
{
    /// <summary>
    /// Nothing is taken from the finished Garden chapter, so neither restaurant depends on the
    /// other being built first. What they have in common comes from Facilities and from using equal
    /// ids.
    /// </summary>
    private static ChapterDesign DesignPier()
    {
        // Each channel of TileLight is above that of TileDark, as in the garden: 201, 150, 131
        // against 192, 139, 123. Keep that relation when retuning the floor, or the two names no
        // longer describe the colours.
        var palette = new Palette(
            Outside: 0x39468F,
            Street: 0xA57C7C,
            TileLight: 0xC99683,
            TileDark: 0xC08B7B,
            Rug: 0x5E8FD0,
            UpstairsRug: 0x9A6FC4,
            Deck: 0xA7705F,
            Wall: 0xA9C4E8,
            Trim: 0x3F4E8C,
            Wood: 0x9C6B55,
            Accent: 0xFF7A6B,
            SecondAccent: 0x3FC1C9,
            Lamp: 0xFFD873,
            Shadow: 0x3A2A70
        );
        // The ids appear in the same order as in the garden, so a slot is offered at the same
        // point in both restaurants: 12013 comes first here as Cod Squad and there as Top Dog. The
        // chapter number keeps their sprites apart, as in "c2_cargo_12013" and "c1_cargo_12013".
        // Stall keys also become facility keys, so none may equal a fixed one such as "table", or
        // the lookup by key would throw.
        StallDesign[] stalls =
        [
            Stall(
                12013,
                "chips",
                "Cod Squad",
                0x3F8FD9,
                0xFFF6E3,
                "Chip Cone, Fish Fingers, Onion Rings, Fish Supper, Captain's Basket"
            ),
            Stall(
                12014,
                "popcorn",
                "Pop Stars",
                0xF0524F,
                0xFFF6E3,
                "Salted Popcorn, Toffee Popcorn, Berry Popcorn, Toffee Apple, Party Bucket"
            ),
            Stall(12002, "taco", "Taco Tide", 0xFFB22E, 0x35B8A0, "Bean Taco, Nachos, Burrito, Fish Taco, Taco Fiesta"),
            Stall(
                12008,
                "waffle",
                "Waffle Wharf",
                0xB58CF2,
                0xFFF0C9,
                "Butter Waffle, Crepe, Pancakes, Berry Waffle, Pancake Tower"
            ),
            Stall(
                12004,
                "grill",
                "Driftwood Grill",
                0xE8683A,
                0x55506B,
                "Corn Cob, Veggie Skewer, Meatball Skewer, Grilled Squid, Sizzling Steak"
            ),
            Stall(
                12003,
                "noodle",
                "Oodles of Noodles",
                0xD93F55,
                0xFFD873,
                "Plain Noodles, Noodle Box, Egg Ramen, Fire Noodles, Prawn Ramen"
            ),
            Stall(
                12009,
                "dumpling",
                "Full Steam",
                0x4DB884,
                0xF6E2B3,
                "Steamed Bun, Dumplings, Spring Rolls, Peach Buns, Steamer Tower"
            ),
            Stall(
                12001,
                "bakery",
                "Knots and Crusts",
                0x4F63B8,
                0xFFE2B0,
                "Pretzel, Baguette, Croissant, Cinnamon Swirl, Bread Basket"
            ),
            Stall(
                12010,
                "coconut",
                "Coco Loco",
                0x2FC4C9,
                0xF2CE7E,
                "Coconut Water, Melon Slice, Shaved Ice, Mango Rice, Fruit Boat"
            ),
            Stall(
                12011,
                "cake",
                "Cupcake Cove",
                0xFF8FB1,
                0xFFFFFF,
                "Cupcake, Macarons, Berry Tart, Cheesecake, Wedding Cake"
            ),
            Stall(
                12005,
                "chicken",
                "Salty Rooster",
                0xF7D23E,
                0xE8503F,
                "Drumstick, Nuggets, Hot Wings, Chicken Bucket, Sunday Roast"
            ),
            Stall(
                12006,
                "tea",
                "High Tide Tea",
                0x8FCB5A,
                0xFFF6E3,
                "Green Tea, Lemon Tea, Bubble Tea, Taro Cloud, Royal Teapot"
            ),
        ];
        // Facilities takes only the name from this design; the id, key, area and footprint of the
        // bar as a building are set there. The dishes and colours are read from ChapterDesign.Bar.
        var bar = Stall(
            BarId,
            "bar",
            "Moonlight Bar",
            0x5B4FB8,
            0x6FDBFF,
            "Ginger Beer, Sea Breeze, Coral Crush, Mermaid Tail, Moonbeam"
        );
        // Dish keys carry no chapter number, so a name used in both restaurants would give one
        // sprite name for two drinks. "Pier Cola" becomes "pier_cola", distinct from the garden's
        // "cola".
        var drinks = Menu("Pier Cola, Peach Pop, Blue Wave, Cream Soda, Kiwi Fizz, Starlight Soda");
        // The number 2 is what makes IsPier true, and it is the position from which
        // Catalogue.Chapter(2) fetches this design. Change it together with the flag passed to
        // Facilities, since neither is derived from the other.
        return new(
            2,
            "pier",
            "Sunset Pier",
            palette,
            stalls,
            bar,
            drinks,
            Facilities(stalls, bar, pier: true),
            PierGuests()
        );
    }

    /// <summary>
    /// Row by row, grade, gender and number of outfits equal those in GardenGuests, because the one
    /// list of Couples serves both restaurants. Couple 5, for example, is guests 1 and 2 in outfit
    /// 1: the student and the florist there, the surfer and the lifeguard here. Giving guest 1 a
    /// single outfit here would leave that couple without a matching figure, so change both lists
    /// and Couples together.
    /// </summary>
    private static GuestDesign[] PierGuests() =>
        [
            new(1, "surfer", "Surfer", 1, 1, 2, "sun-bleached mop, vest, board shorts"),
            new(2, "lifeguard", "Lifeguard", 1, 2, 2, "ponytail, red top, whistle, visor"),
            new(3, "fisherman", "Fisherman", 1, 1, 1, "yellow oilskin and hat, grey beard"),
            new(4, "skater", "Skater", 1, 2, 1, "blue bunches, cap, striped socks"),
            new(5, "tourist", "Tourist", 1, 1, 1, "bucket hat, flowery shirt, camera"),
            new(6, "sunbather", "Sunbather", 1, 2, 1, "wide sun hat, heart sunglasses, yellow sundress"),
            new(7, "sailor", "Sailor", 1, 1, 1, "white cap, blue collar, neckerchief"),
            new(8, "shellseeker", "Shell Seeker", 1, 2, 1, "dark curls, starfish clip, coral pinafore, pail"),
            new(9, "diver", "Diver", 2, 1, 2, "wetsuit, mask pushed up, snorkel"),
            new(10, "biologist", "Sea Scientist", 2, 2, 2, "white coat, glasses, long plait"),
            new(11, "keeper", "Lighthouse Keeper", 2, 1, 1, "woolly hat, roll-neck jumper, lantern"),
            new(12, "singer", "Jazz Singer", 2, 2, 1, "big round hair, violet dress, microphone"),
            new(13, "poet", "Poet", 2, 1, 1, "floppy hair, long scarf, notebook"),
            new(14, "pilot", "Seaplane Pilot", 2, 2, 1, "goggles, flying jacket, white scarf"),
            new(15, "captain", "Captain", 3, 1, 2, "peaked cap, navy coat, gold braid, white beard"),
            new(16, "pearlqueen", "Pearl Queen", 3, 2, 2, "shell crown, long sea-green hair, pearls"),
            new(17, "pirate", "Retired Pirate", 3, 1, 1, "tricorn, eye patch, red coat"),
            new(18, "heiress", "Heiress", 3, 2, 1, "feathered hat, cream gown, parasol"),
        ];
}
