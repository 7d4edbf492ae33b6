/*
 * Decides how each guest of the garden restaurant is dressed. GardenGuest matches a
 * GuestDesign.Key from Catalogue.GardenGuests and composes a Look from colours, a cut, a hairstyle
 * and extras, whose short names come from the static usings above the class. Guests with two
 * outfits send their varying colours through the pick function supplied by the caller, so one arm
 * covers both variants. A key without an arm gives null.
 */
using static Orvane.Art.Figures.Clothes;
using static Orvane.Art.Figures.Headwear;
using static Orvane.Art.Figures.Ink;
using static Orvane.Art.Figures.Props;

namespace Orvane.Art.Figures;

public static partial class Cast
{
    /// <summary>
    /// Only the matching arm is evaluated, so pick runs just for the guest asked for. It is used by
    /// the student, florist, banker, painter, prince and film star, the six with two outfits in the
    /// catalogue; raising another guest's Outfits without adding pick would yield identical
    /// figures. The first argument of pick agrees with the catalogue's description, such as the
    /// student's brown hair, and the second is the alternative. Both are ints, and Rgb has no
    /// conversion back to int, so pass plain colour numbers rather than Rgb values.
    /// </summary>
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
                // Options are set by name after the constructor call, whose arguments go by
                // position: a tone, the cut, two colours, the hair, then one to four extras. Tone
                // and colours accept the same values, so swapping them still compiles.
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
                // The prop above is written Props.Palette() to tell it from the Palette record in
                // the enclosing namespace Orvane.Art. Of her colours, the white top is the same in
                // both outfits, while skin, skirt, hair, beret and stripes vary.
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
                // HasLashes isn't set here or for the granny, though both have Gender 2 in the
                // catalogue: these flags are chosen per look and don't follow from GuestDesign. A
                // new guest therefore needs them stated in its own arm.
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
}
