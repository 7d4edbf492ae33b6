/*
 * Builds the skeletons of people, stall signs, the spotlight, the steam and the mascot, and adds
 * them to their bundles. Pack walks the catalogue, gets a Look from Cast for each person and hands
 * its pieces to one shared Rig along with the moves. People get a front and a rear skeleton,
 * except stallholders, who get only front ones, with and without a toque. The static helpers give
 * templates the same names that Pack uses, so a name must be changed in the helper and not at one
 * end.
 */
namespace Orvane.Art.Figures;

/// <summary>Packs the skeleton of everyone and everything that moves by bones.</summary>
public sealed class FiguresStep : IPackStep
{
    public const string Bundle = "figures";
    public const string OfflineManager = "offline_manager";
    public const string Spotlight = "spotlight";
    public const string Steam = "stall_smoke";

    internal static readonly string[] Sources = ["content/Orvane.Art/Figures", "content/Orvane.Art/Catalogue"];

    private static readonly Box2 PersonExtent = new(new Vector2(-64, -186), new Vector2(84, 12));

    public IEnumerable<string> Inputs => Sources;
    public bool InputsCoverItsCode => true;

    /// <summary>A reference to one view of a figure, for a template.</summary>
    public static SkeletonData View(string figure, bool back) => Named(AssetNames.Skeleton(figure, back));

    /// <summary>
    /// Points into the figures bundle only: "spotlight" becomes spotlight_SkeletonData.asset there.
    /// The steam and the mascot are packed into bundles of their own, so this isn't the way to
    /// refer to them.
    /// </summary>
    public static SkeletonData Named(string name) => Asset.At<SkeletonData>(Bundle, $"{name}_SkeletonData.asset");

    public static string Stallholder(StallDesign stall, bool inToque) => $"cook_{stall.Key}{(inToque ? "_toque" : "")}";

    public static string Sign(StallDesign stall) => $"sign_{stall.Key}";

    public void Pack(PackContext context)
    {
        var rig = new Rig();
        var figures = context.Bundle(Bundle);
        foreach (var guest in Catalogue.Chapters.SelectMany(chapter => chapter.Guests))
            for (int outfit = 0; outfit < guest.Outfits; outfit++)
                AddBothViews(AssetNames.GuestIcon(guest, outfit), Cast.Guest(guest, outfit), Moves.Guest);
        foreach (var staff in Catalogue.Staff)
            AddBothViews(AssetNames.StaffIcon(staff), Cast.Staff(staff), Moves.Staff(staff.Job));
        foreach (var visitor in Catalogue.Visitors)
            AddBothViews(AssetNames.VisitorIcon(visitor), Cast.Visitor(visitor), Moves.Visitor(visitor));
        AddBothViews(OfflineManager, Cast.OfflineManager, Moves.Standing);

        // The number runs on from 0 across the stalls of all chapters, and Cast.Stallholder
        // derives skin, hair and hat from it. Inserting a stall therefore changes the look of the
        // cooks at the stalls after it.
        foreach (var (number, stall) in Catalogue.Chapters.SelectMany(chapter => chapter.Stalls).Index())
        {
            Look plain = Cast.Stallholder(stall, number, inToque: false),
                grand = Cast.Stallholder(stall, number, inToque: true);
            // The sweet stall's cook changes between the second and third skin from play to play.
            figures.Add(Build(Stallholder(stall, inToque: false), rear: false, Moves.Stallholder, plain, plain, plain));
            figures.Add(Build(Stallholder(stall, inToque: true), rear: false, Moves.Stallholder, grand, grand, grand));
            figures.Add(Trimmings.Sign(rig, Sign(stall), stall));
        }
        figures.Add(Trimmings.Spotlight(rig, Spotlight));
        context.Bundle("stall_spine_smoke").Add(Trimmings.Steam(rig, Steam));
        context
            .Bundle(MascotFigure.Bundle)
            .Add(MascotFigure.Build(rig))
            .Add(new Material(shader: null, $"{MascotFigure.Name}_Material.mat"));

        void AddBothViews(string figure, Look look, IEnumerable<SkeletonAnimation> moves)
        {
            figures.Add(Build(AssetNames.Skeleton(figure, back: false), rear: false, moves, look));
            figures.Add(Build(AssetNames.Skeleton(figure, back: true), rear: true, moves, look));
        }

        // Each look becomes one skin on the same bones, so a stallholder passes its look three
        // times to get three skins. A piece's Joint is cast to a bone index, which means the Joint
        // values have to follow the order of Person.Bones.
        SkeletonData Build(string name, bool rear, IEnumerable<SkeletonAnimation> moves, params Look[] skins)
        {
            var data = rig.Build(
                name,
                Person.Bones,
                PersonExtent,
                moves,
                [.. skins.Select(look => Person.Pieces(look, rear).Select(piece => ((int)piece.Joint, piece.Shapes)))]
            );
            // Both views are drawn facing left, but the game expects the one from behind to face right.
            if (rear)
                data.Bones[(int)Joint.Root].Scale = new Vector2(-1, 1);
            return data;
        }
    }
}
