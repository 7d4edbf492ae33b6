/*
 * Describes the first restaurant, the garden: its colours, stalls, bar, drinks and guests.
 * DesignGarden runs once, when Catalogue.Garden is initialised, and passes its stalls and bar on
 * to Facilities before bundling everything into a ChapterDesign. The guests come from
 * GardenGuests, whose ids are used by Catalogue.Couples and whose keys select the clothes in
 * Cast.GardenGuest.
 */
namespace Orvane.Art;

public static partial class Catalogue
{
    /// <summary>
    /// Reads only constants and static helper methods, so it can run while Catalogue's own static
    /// properties are still being filled.
    /// </summary>
    private static ChapterDesign DesignGarden()
    {
        // All fourteen parameters have the type Rgb, so the argument names are what keeps two
        // colours from being swapped unnoticed. Each literal converts implicitly: 0x9BD77A splits
        // into 155, 215 and 122, which Channels turns into about 0.61, 0.84 and 0.48.
        var palette = new Palette(
            Outside: 0x9BD77A,
            Street: 0xEDE3DC,
            TileLight: 0xFDEBCB,
            TileDark: 0xF6DDB2,
            Rug: 0x86D6C9,
            UpstairsRug: 0xF7A8B8,
            Deck: 0xDDA46B,
            Wall: 0xFFD9B0,
            Trim: 0xE8704F,
            Wood: 0xC98A52,
            Accent: 0xEF6155,
            SecondAccent: 0x4DB6E8,
            Lamp: 0xFFF1B8,
            Shadow: 0x5A3C78
        );
        // List position is the order of offer, while the id is the slot, so the first stall
        // offered has slot 13. The ids run from 12001 to 12014 without 12007 and 12012, which
        // belong to the bar and the cola machine. Within a stall the dishes go from the first to
        // the grandest, so their order matters as well.
        StallDesign[] stalls =
        [
            Stall(
                12013,
                "hotdog",
                "Top Dog",
                0xEF6155,
                0xFFD24D,
                "Classic Dog, Corn Dog, Chilli Dog, Garden Dog, Double Dog"
            ),
            Stall(
                12014,
                "salad",
                "Leafy Greens",
                0x6CC46A,
                0xFFF6E3,
                "Green Salad, Tomato Salad, Egg Salad, Fruit Salad, Rainbow Bowl"
            ),
            Stall(
                12002,
                "burger",
                "Burger Barn",
                0xF7913A,
                0xFFF6E3,
                "Garden Burger, Golden Fries, Cheeseburger, Double Burger, Burger Tower"
            ),
            Stall(
                12008,
                "candy",
                "Sweet Tooth",
                0xFF8FB1,
                0xFFFFFF,
                "Lollipop, Bonbons, Candy Canes, Candy Floss, Gumball Jar"
            ),
            Stall(
                12004,
                "seafood",
                "Crab Shack",
                0x4DB6E8,
                0xFFFFFF,
                "Grilled Fish, Prawns, Pearl Oyster, Red Crab, Lobster"
            ),
            Stall(
                12003,
                "sushi",
                "Rock and Roll Sushi",
                0x4F63B8,
                0xFFF6E3,
                "Cucumber Roll, Rice Ball, Salmon Nigiri, Hand Roll, Sushi Boat"
            ),
            Stall(
                12009,
                "chocolate",
                "Cocoa Cottage",
                0x9A5F42,
                0xFFD9B0,
                "Chocolate Bar, Truffles, Brownie, Fudge Cake, Cocoa Fountain"
            ),
            Stall(
                12001,
                "pizza",
                "Pizza Piazza",
                0xD9453C,
                0x7CCB6E,
                "Cheese Slice, Pepperoni Slice, Calzone, Mushroom Pizza, Grand Pizza"
            ),
            Stall(
                12010,
                "juice",
                "Main Squeeze",
                0xFFC93C,
                0xFFF6E3,
                "Orange Juice, Lemonade, Melon Cooler, Berry Smoothie, Pineapple Punch"
            ),
            Stall(
                12011,
                "doughnut",
                "Hole Lotta Love",
                0xA78BFA,
                0xFFE3F0,
                "Sugar Ring, Pink Ring, Cocoa Ring, Jam Doughnut, Doughnut Tower"
            ),
            Stall(
                12005,
                "icecream",
                "Scoops",
                0x63D6C6,
                0xFFE3EC,
                "Vanilla Cone, Ice Lolly, Triple Scoop, Banana Split, Cherry Sundae"
            ),
            Stall(
                12006,
                "coffee",
                "Daily Grind",
                0x3E8F7C,
                0xF3DDB8,
                "Espresso, Coffee to Go, Heart Latte, Iced Mocha, Coffee Pot"
            ),
        ];
        // Kept apart from the stalls because StallsAndBar appends it; listed in both places, it
        // would be found twice and ChapterDesign.Stall(12007) would throw.
        var bar = Stall(
            BarId,
            "bar",
            "Blossom Bar",
            0xC2578F,
            0xFFD24D,
            "Apple Fizz, Mint Cooler, Sunrise, Blue Lagoon, Love Potion"
        );
        // Position decides the item id: Cola is 1 and Golden Cola is 6. Inserting a drink in the
        // middle would shift the ids of those after it.
        var drinks = Menu("Cola, Orange Pop, Lime Soda, Grape Fizz, Cherry Cola, Golden Cola");
        // The number 1 must agree with the garden's place in Catalogue.Chapters, and goes into
        // sprite names such as "c1_22001_3". It also makes IsPier false, which has to match the
        // flag given to Facilities.
        return new(
            1,
            "garden",
            "Sunny Garden",
            palette,
            stalls,
            bar,
            drinks,
            Facilities(stalls, bar, pier: false),
            GardenGuests()
        );
    }

    /// <summary>
    /// After the name come grade, gender and number of outfits: the banker's 2, 1, 2 means
    /// upstairs, a man, two outfits. Outfits count from 0, so his icons are "guest_banker_0" and
    /// "guest_banker_1". Odd ids are men and even ids women, which Couples relies on when it names
    /// Him and Her by id. Renaming a key changes the template and icon names, and the matching arm
    /// in Cast.GardenGuest must change with it.
    /// </summary>
    private static GuestDesign[] GardenGuests() =>
        [
            new(1, "student", "Student", 1, 1, 2, "tousled brown hair, hoodie, backpack"),
            new(2, "florist", "Florist", 1, 2, 2, "auburn plaits, green apron, daisy in her hair"),
            new(3, "postman", "Postman", 1, 1, 1, "blue cap and jacket, satchel"),
            new(4, "jogger", "Jogger", 1, 2, 1, "high ponytail, headband, pink tracksuit"),
            new(5, "gardener", "Gardener", 1, 1, 1, "straw hat, dungarees, ginger beard"),
            new(6, "bookworm", "Bookworm", 1, 2, 1, "black bob, round glasses, mustard cardigan, book"),
            new(7, "grandpa", "Grandpa", 1, 1, 1, "flat cap, white moustache, knitted waistcoat"),
            new(8, "granny", "Granny", 1, 2, 1, "grey bun, lilac shawl, spectacles"),
            new(9, "banker", "Banker", 2, 1, 2, "slick hair, navy suit, briefcase"),
            new(10, "painter", "Painter", 2, 2, 2, "red beret, striped top, palette"),
            new(11, "doctor", "Doctor", 2, 1, 1, "white coat, stethoscope, short curls"),
            new(12, "teacher", "Teacher", 2, 2, 1, "big curls, teal dress, apple"),
            new(13, "guitarist", "Guitarist", 2, 1, 1, "quiff, leather jacket, guitar on his back"),
            new(14, "reporter", "Reporter", 2, 2, 1, "blonde bob, trench coat, camera"),
            new(15, "prince", "Prince", 3, 1, 2, "small crown, white jacket, red sash"),
            new(16, "filmstar", "Film Star", 3, 2, 2, "platinum waves, sunglasses, red gown"),
            new(17, "astronaut", "Astronaut", 3, 1, 1, "white spacesuit, open helmet"),
            new(18, "ballerina", "Ballerina", 3, 2, 1, "tiara, tight bun, pink tutu"),
        ];
}
