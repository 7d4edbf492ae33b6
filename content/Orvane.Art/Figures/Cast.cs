using static Orvane.Art.Figures.Clothes;
using static Orvane.Art.Figures.Headwear;
using static Orvane.Art.Figures.Ink;
using static Orvane.Art.Figures.Props;

namespace Orvane.Art.Figures;

/// <summary>How everyone in the catalogue looks.</summary>
public static class Cast
{
    private const int Fair = 0xFFE0C7;
    private const int Warm = 0xF7C9A0;
    private const int Tan = 0xE0A877;
    private const int Deep = 0xB5794E;
    private const int Denim = 0x5577B8;
    private const int Khaki = 0xD9B77A;
    private const int Plum = 0x8A4A8F;

    public static Look OfflineManager =>
        new(Warm, Cut.Trousers, Teal, Navy, Hair.Short(Hair.Grey), Glasses(), Lapels(White), Tie(Gold), Clipboard())
        {
            Build = 1.1,
        };

    public static Look Guest(GuestDesign guest, int outfit)
    {
        return GardenGuest(guest.Key, Pick) ?? PierGuest(guest.Key, Pick) ?? throw Unknown(guest.Key);

        Rgb Pick(int first, int second) => outfit == 0 ? first : second;
    }

    public static Look Staff(StaffDesign staff) =>
        staff.Key switch
        {
            "poppy" => new(Fair, Cut.Skirt, White, Charcoal, Hair.Bun(Hair.Brown), Waistcoat(Red), Neckerchief(Gold))
            {
                HasLashes = true,
            },
            "felix" => new(
                Tan,
                Cut.Trousers,
                White,
                Charcoal,
                Hair.Short(Hair.Black),
                Headset(),
                Waistcoat(Red),
                Tie(Gold)
            ),
            "oscar" => new(
                Warm,
                Cut.Trousers,
                White,
                Charcoal,
                Hair.Slick(Hair.Black),
                Moustache(Hair.Black),
                Waistcoat(Charcoal),
                BowTie(Red),
                Cloche()
            ),
            "ruby" => new(
                Fair,
                Cut.Trousers,
                White,
                Charcoal,
                Hair.Bob(0xD9483B),
                Waistcoat(Plum),
                BowTie(Gold),
                Shaker()
            )
            {
                HasLashes = true,
            },
            "basil" => Chef(Warm, Green, Hair.Short(Hair.Brown)),
            "dot" => new(Deep, Cut.Dress, White, White, Hair.Bob(Hair.Black), Headscarf(Red), Apron(Gold), Spoon())
            {
                HasLashes = true,
                Build = 1.15,
            },
            "saffy" => Chef(Tan, Gold, Hair.Plaits(Hair.Black), hasLashes: true),
            "bruno" => Chef(Fair, Blue, [.. Hair.Short(Hair.Auburn), .. Beard(Hair.Auburn)]),
            "augusta" => new(
                Fair,
                Cut.Coat,
                White,
                Charcoal,
                Hair.Curls(Hair.Grey),
                Toque(32),
                Buttons(Gold),
                Neckerchief(Red),
                Spoon()
            )
            {
                HasLashes = true,
                Build = 1.15,
            },
            "milo" => new(Tan, Cut.Trousers, White, Denim, Hair.Short(Hair.Brown), Cap(Denim), Dungarees(Denim))
            {
                HasShortSleeves = true,
            },
            "tess" => new(Fair, Cut.Trousers, Gold, Green, Hair.Ponytail(Hair.Blonde), Cap(Green), Dungarees(Green))
            {
                HasLashes = true,
            },
            "gus" => new(Deep, Cut.Trousers, White, Orange, Hair.Short(Hair.Black), Woolly(Teal), Dungarees(Orange))
            {
                Build = 1.2,
            },
            "dash" => new(
                Warm,
                Cut.Trousers,
                Gold,
                Red,
                Hair.Tousled(Hair.Auburn),
                Goggles(Charcoal),
                Dungarees(Red),
                Cape(Blue)
            ),
            "mabel" => new(Warm, Cut.Dress, White, White, Hair.Bob(Hair.Grey), Headscarf(Teal), Apron(Teal), Mop(White))
            {
                HasLashes = true,
                Build = 1.1,
            },
            "wilf" => new(
                Fair,
                Cut.Trousers,
                White,
                Khaki,
                Hair.Short(Hair.Grey),
                FlatCap(Teal),
                Apron(Teal),
                Mop(White)
            ),
            "ivy" => new(Tan, Cut.Dress, Charcoal, White, Hair.Bob(Hair.Black), LaceCap(), Apron(Violet), Duster(Pink))
            {
                HasLashes = true,
            },
            "sunny" => new(
                Deep,
                Cut.Shorts,
                White,
                Denim,
                Hair.Short(Hair.Black),
                Brimmed(Khaki, Orange),
                Apron(Gold),
                Mop(Khaki)
            ),
            "nell" => new(Fair, Cut.Dress, White, White, Hair.TwoBuns(Hair.Auburn), Apron(Pink), Cloth(Blue))
            {
                HasLashes = true,
            },
            "hugo" => new(
                Deep,
                Cut.Coat,
                Red,
                Charcoal,
                Hair.Short(Hair.Black),
                Pillbox(Red),
                Buttons(Gold),
                Epaulettes()
            ),
            "lila" => new(Warm, Cut.Dress, Red, White, Hair.Long(Hair.Black), Flower(White), Sash(Gold))
            {
                HasLashes = true,
            },
            _ => throw Unknown(staff.Key),
        };

    public static Look Visitor(VisitorDesign visitor) =>
        visitor.Key switch
        {
            "clown" => new(White, Cut.Trousers, Gold, Blue, Hair.RainbowWig(), RedNose(), Spots(Red), Ruff(White))
            {
                Build = 1.2,
            },
            "dancer" => new(
                Tan,
                Cut.Gown,
                0xE8384F,
                Charcoal,
                Hair.Bun(Hair.Black),
                Flower(Red),
                Belt(Charcoal),
                Fan(Gold)
            )
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "magician" => new(
                Fair,
                Cut.Trousers,
                Charcoal,
                Charcoal,
                Hair.Slick(Hair.Black),
                TopHat(Charcoal, Violet),
                Moustache(Hair.Black),
                Lapels(White),
                BowTie(Red),
                Cape(Violet),
                Wand()
            ),
            "investor" => new(
                Warm,
                Cut.Trousers,
                Navy,
                Navy,
                Hair.Slick(Hair.Grey),
                Monocle(),
                Moustache(White),
                Pinstripes(),
                Lapels(White),
                Tie(Gold),
                MoneyBag()
            )
            {
                Build = 1.25,
            },
            "cupid" => new(Fair, Cut.Dress, White, Fair, Hair.Curls(Hair.Blonde), Sash(Pink), Wings(), Bow())
            {
                HasShortSleeves = true,
            },
            _ => throw Unknown(visitor.Key),
        };

    /// <summary>Whoever minds a stall wears its colours; the rest follows from its place in the list.</summary>
    public static Look Stallholder(StallDesign stall, int number, bool inToque)
    {
        int[] skins = [Warm, Deep, Fair, Tan],
            hairColours = [Hair.Brown, Hair.Black, Hair.Auburn, Hair.Black, Hair.Blonde];
        Func<Rgb, Wear[]>[] styles = [Hair.Short, Hair.Bob, Hair.Curls, Hair.Plaits, Hair.Tousled, Hair.Ponytail];
        var hat =
            inToque ? Toque(8)
            : number % 3 == 0 ? Cap(stall.Colour)
            : number % 3 == 1 ? Headscarf(stall.Colour)
            : Visor(stall.Colour);
        return new(
            skins[number % 4],
            Cut.Trousers,
            White,
            Charcoal,
            styles[number % 6](hairColours[number % 5]),
            hat,
            Apron(stall.Colour),
            Spoon()
        )
        {
            HasLashes = number % 2 == 1,
        };
    }

    private static Look? GardenGuest(string key, Func<int, int, Rgb> pick) =>
        key switch
        {
            "student" => new(
                pick(Warm, Deep),
                Cut.Trousers,
                pick(Orange, Teal),
                Denim,
                Hair.Tousled(pick(Hair.Brown, Hair.Black)),
                Hood(pick(Orange, Teal)),
                Backpack(pick(Navy, Red))
            ),
            "florist" => new(
                pick(Fair, Tan),
                Cut.Dress,
                pick(Pink, Gold),
                White,
                Hair.Plaits(pick(Hair.Auburn, Hair.Black)),
                Freckles(),
                Flower(White),
                Apron(pick(Green, Violet)),
                Bouquet()
            )
            {
                HasLashes = true,
            },
            "postman" => new(
                Tan,
                Cut.Shorts,
                Blue,
                Navy,
                Hair.Short(Hair.Black),
                Cap(Navy),
                Buttons(Gold),
                Satchel(Wood)
            ),
            "jogger" => new(Deep, Cut.Trousers, Rose, Rose, Hair.Ponytail(Hair.Black), Headband(White), Open(White))
            {
                HasLashes = true,
                Build = 0.9,
            },
            "gardener" => new(
                Fair,
                Cut.Trousers,
                Red,
                Denim,
                Hair.Short(Hair.Auburn),
                Beard(Hair.Auburn),
                Brimmed(Khaki, Green),
                Dungarees(Denim)
            )
            {
                Build = 1.2,
            },
            "bookworm" => new(Warm, Cut.Skirt, 0xE8B23A, Plum, Hair.Bob(Hair.Black), Glasses(), Open(White), Book(Teal))
            {
                HasLashes = true,
            },
            "grandpa" => new(
                Warm,
                Cut.Trousers,
                White,
                0x8A6A4F,
                Hair.Short(Hair.Grey),
                Moustache(White),
                FlatCap(0x9A8566),
                Waistcoat(0x6F9E62),
                Cane()
            )
            {
                Build = 1.1,
            },
            "granny" => new(Fair, Cut.Gown, 0x8FB8DE, White, Hair.Bun(Hair.Grey), Glasses(), Shawl(Violet))
            {
                Build = 1.1,
            },
            "banker" => new(
                pick(Fair, Tan),
                Cut.Trousers,
                pick(Navy, 0x8B8FA3),
                pick(Navy, 0x8B8FA3),
                Hair.Slick(pick(Hair.Black, Hair.Brown)),
                Lapels(White),
                Tie(pick(Red, Teal)),
                Briefcase()
            ),
            "painter" => new(
                pick(Fair, Deep),
                Cut.Skirt,
                White,
                pick(Charcoal, Orange),
                Hair.Long(pick(Hair.Brown, Hair.Black)),
                Beret(pick(Red, Gold)),
                Stripes(pick(Navy, Rose)),
                Props.Palette()
            )
            {
                HasLashes = true,
            },
            "doctor" => new(Deep, Cut.Coat, White, Teal, Hair.Curls(Hair.Black), Open(Teal), Pendant(Steel)),
            "teacher" => new(Tan, Cut.Dress, Teal, White, Hair.BigCurls(Hair.Brown), Belt(Gold), Apple())
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "guitarist" => new(Warm, Cut.Trousers, Charcoal, Denim, Hair.Quiff(Hair.Black), Open(Red), Guitar())
            {
                Build = 0.92,
            },
            "reporter" => new(Fair, Cut.Coat, Khaki, Charcoal, Hair.Bob(Hair.Blonde), Belt(Wood), Clothes.Camera())
            {
                HasLashes = true,
            },
            "prince" => new(
                pick(Fair, Deep),
                Cut.Trousers,
                pick(White, Blue),
                pick(Navy, White),
                Hair.Floppy(pick(Hair.Blonde, Hair.Black)),
                Crown(Gold),
                Sash(pick(Red, Gold)),
                Epaulettes(),
                Cape(pick(Red, Plum))
            ),
            "filmstar" => new(
                pick(Fair, Tan),
                Cut.Gown,
                pick(0xE8384F, 0x2FA67E),
                White,
                Hair.Long(pick(0xFBEFC5, Hair.Auburn)),
                Sunglasses(Charcoal),
                Pearls()
            )
            {
                HasShortSleeves = true,
                Build = 0.9,
            },
            "astronaut" => new(
                Tan,
                Cut.Trousers,
                White,
                White,
                Hair.Short(Hair.Brown),
                SpaceHelmet(),
                ChestPanel(),
                Belt(Orange),
                Backpack(Steel)
            )
            {
                Build = 1.15,
            },
            "ballerina" => new(Warm, Cut.Tutu, Pink, White, Hair.Bun(Hair.Brown), Tiara())
            {
                HasLashes = true,
                HasShortSleeves = true,
                Build = 0.85,
            },
            _ => null,
        };

    private static Look? PierGuest(string key, Func<int, int, Rgb> pick) =>
        key switch
        {
            "surfer" => new(
                pick(Tan, Deep),
                Cut.Shorts,
                pick(White, Gold),
                pick(Teal, Rose),
                Hair.Tousled(pick(Hair.Blonde, Hair.Brown)),
                Pendant(White),
                Surfboard(pick(Orange, Blue))
            )
            {
                HasShortSleeves = true,
            },
            "lifeguard" => new(
                pick(Warm, Deep),
                Cut.Shorts,
                pick(Red, Gold),
                pick(White, Red),
                Hair.Ponytail(pick(Hair.Brown, Hair.Black)),
                Visor(pick(White, Red)),
                Pendant(Steel)
            )
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "fisherman" => new(
                Warm,
                Cut.Coat,
                Gold,
                Navy,
                Hair.Short(Hair.Grey),
                Beard(Hair.Grey),
                Bucket(Gold),
                Buttons(Outline),
                Pail(Steel)
            )
            {
                Build = 1.2,
            },
            "skater" => new(Fair, Cut.Shorts, Violet, Charcoal, Hair.Bunches(Blue), Cap(Rose), Stripes(White))
            {
                HasLashes = true,
                Build = 0.9,
            },
            "tourist" => new(
                Fair,
                Cut.Shorts,
                Orange,
                Khaki,
                Hair.Short(Hair.Auburn),
                Freckles(),
                Bucket(White),
                Spots(White),
                Clothes.Camera()
            )
            {
                HasShortSleeves = true,
                Build = 1.2,
            },
            "sunbather" => new(
                Tan,
                Cut.Dress,
                0xFFDD55,
                White,
                Hair.Long(Hair.Brown),
                Brimmed(0xFBEFC5, Rose, 54),
                HeartGlasses(),
                Spots(White)
            )
            {
                HasShortSleeves = true,
            },
            "sailor" => new(
                Deep,
                Cut.Trousers,
                White,
                Navy,
                Hair.Short(Hair.Black),
                SailorCap(),
                SailorCollar(),
                Tie(Red)
            ),
            "shellseeker" => new(
                Deep,
                Cut.Dress,
                White,
                White,
                Hair.BigCurls(Hair.Black),
                Starfish(),
                Apron(0xFF8A70),
                Pail(Blue)
            )
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "diver" => new(
                pick(Warm, Tan),
                Cut.Trousers,
                pick(Charcoal, Navy),
                pick(Charcoal, Navy),
                Hair.Short(pick(Hair.Brown, Hair.Blonde)),
                Goggles(pick(Orange, Green)),
                Snorkel(),
                Open(pick(Teal, Gold)),
                Backpack(Gold)
            ),
            "biologist" => new(
                pick(Tan, Fair),
                Cut.Coat,
                White,
                Navy,
                Hair.OnePlait(pick(Hair.Black, Hair.Auburn)),
                Glasses(),
                Open(pick(Blue, Rose)),
                Clipboard()
            )
            {
                HasLashes = true,
            },
            "keeper" => new(
                Fair,
                Cut.Trousers,
                0xEFE3C8,
                Navy,
                Hair.Short(Hair.Brown),
                Moustache(Hair.Brown),
                Woolly(Red),
                Stripes(Navy),
                Lantern()
            )
            {
                Build = 1.1,
            },
            "singer" => new(
                Deep,
                Cut.Gown,
                0x8F5BE0,
                White,
                Hair.BigCurls(Hair.Black),
                Flower(White),
                Pearls(),
                Microphone()
            )
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "poet" => new(Fair, Cut.Coat, 0x5E8C7A, Charcoal, Hair.Floppy(Hair.Black), Scarf(Orange), Book(Plum))
            {
                Build = 0.9,
            },
            "pilot" => new(Warm, Cut.Trousers, 0xA5643A, Khaki, Hair.Bob(Hair.Auburn), Goggles(Wood), Scarf(White))
            {
                HasLashes = true,
            },
            "captain" => new(
                pick(Warm, Deep),
                Cut.Coat,
                pick(Navy, White),
                pick(White, Navy),
                Hair.Short(Hair.Grey),
                Beard(White),
                Peaked(White, Navy),
                Buttons(Gold),
                Epaulettes()
            )
            {
                Build = 1.15,
            },
            "pearlqueen" => new(
                pick(Fair, Tan),
                Cut.Gown,
                pick(0xB79CF5, Teal),
                White,
                Hair.Long(pick(0x5FD0B5, Pink)),
                Crown(0xFFD6E0),
                Pearls()
            )
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "pirate" => new(
                Tan,
                Cut.Coat,
                0xD63F45,
                Charcoal,
                Hair.Floppy(Hair.Black),
                Beard(Hair.Black),
                EyePatch(),
                Tricorn(),
                Open(White),
                Belt(Charcoal)
            )
            {
                Build = 1.15,
            },
            "heiress" => new(
                Fair,
                Cut.Gown,
                0xFFF0D0,
                White,
                Hair.Long(Hair.Blonde),
                Brimmed(Pink, White),
                Feather(White),
                Belt(Pink),
                Parasol(Pink)
            )
            {
                HasLashes = true,
            },
            _ => null,
        };

    private static Look Chef(Rgb skin, Rgb neckerchief, Wear[] hair, bool hasLashes = false) =>
        new(skin, Cut.Trousers, White, Charcoal, hair, Toque(), Buttons(Charcoal), Neckerchief(neckerchief))
        {
            HasLashes = hasLashes,
        };

    private static ContentException Unknown(string key) =>
        new($"Nobody has drawn \"{key}\" yet; add a look to {nameof(Cast)}.");
}
