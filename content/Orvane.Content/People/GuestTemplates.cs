/*
 * Makes one template for each guest and visitor design in the catalogue. A figure is drawn by two
 * skeletons, front and back, each on its own child, with the front one active at first. A guest
 * has one child per outfit holding such a pair, while a visitor has a single pair directly under
 * its root. The behaviour added last receives these skeletons, along with any marker, spotlight
 * and particles that the kind of visitor needs.
 */
using Orvane.Art.Figures;

namespace Orvane.Content;

/// <summary>The templates of customers and special visitors.</summary>
public static class GuestTemplates
{
    /// <summary>Shows one view of a figure on a child object of its own.</summary>
    public static Skeleton AddView(this SceneObject parent, string name, string figure, bool back)
    {
        var view = parent.AddChild(new SceneObject(name));
        view.SetActive(!back);
        return view.Add(new Skeleton { Data = FiguresStep.View(figure, back) });
    }

    /// <summary>The front view, then the back view.</summary>
    public static Skeleton[] AddViews(this SceneObject parent, string figure) =>
        [parent.AddView("Front", figure, back: false), parent.AddView("Back", figure, back: true)];

    [Template]
    private static IEnumerable<SceneObject> Guests() =>
        Catalogue.Chapters.SelectMany(chapter => chapter.Guests).Select(Guest);

    [Template]
    private static IEnumerable<SceneObject> Visitors() => Catalogue.Visitors.Select(Visitor);

    /// <summary>
    /// Expects at least one outfit, since the behaviour's first skeletons are taken from child 0.
    /// </summary>
    private static SceneObject Guest(GuestDesign guest)
    {
        var root = new SceneObject(AssetNames.GuestTemplate(guest)) { Tag = "Cus" };
        for (int number = 0; number < guest.Outfits; number++)
        {
            // Outfits are named "0", "1" and so on, and the first is the one shown. Its back view
            // is added before its front view, the reverse of the order in AddViews.
            var outfit = root.AddChild(new SceneObject($"{number}"));
            outfit.SetActive(number == 0);
            outfit.AddView("SaUP", AssetNames.GuestIcon(guest, number), back: true);
            outfit.AddView("SaDown", AssetNames.GuestIcon(guest, number), back: false);
        }
        root.Add(new BoxCollider { Center = new Vector3(0, 0.6f, 0), Size = new Vector3(0.5f, 1.3f, 0.5f) });
        // The root's children are read here as the list of outfits, so any other child must be
        // added after this. Inactive objects are included because the back view starts switched
        // off and would otherwise be missed.
        root.Add(
            new CustomerNor
            {
                bxTf = [.. root.Children],
                sas = [.. root.Child(0).GetAllInChildren<Skeleton>(includeInactive: true)],
            }
        );
        return root;
    }

    private static SceneObject Visitor(VisitorDesign visitor)
    {
        var root = new SceneObject(AssetNames.VisitorTemplate(visitor));
        var views = root.AddViews(AssetNames.VisitorIcon(visitor));
        root.Add(new BoxCollider { Center = new Vector3(0, 1.2f, 0), Size = new Vector3(1.3f, 2.6f, 0.8f) });
        // The type argument gives the differing arms a common type. Just the chosen arm runs, so
        // markers, spotlights and particles are added to the root for that visitor alone. Any key
        // not listed becomes a Cupid.
        root.Add<CustomerSpe>(
            visitor.Key switch
            {
                "clown" => new ClownCS { sas = views, animator = Marker(root) },
                "dancer" => new BalletDancer
                {
                    sas = views,
                    animator = Marker(root),
                    effectSkeleton = Spotlight(root),
                    particle = Trickle(Icons.Rose),
                },
                "magician" => new Magician
                {
                    sas = views,
                    animator = Marker(root),
                    effectSkeleton = Spotlight(root),
                    particle = Trickle(Icons.Star),
                },
                "investor" => new Investor
                {
                    sas = views,
                    animator = Marker(root),
                    particle = Trickle(Icons.Coin),
                },
                _ => new Cupid
                {
                    sas = views,
                    cupidBreathFx = Trickle(Icons.Heart, 2),
                    cupidActionFx = Trickle(Icons.Heart, 8),
                },
            }
        );
        return root;

        // Does not play when enabled; the effect waits until it is started through the field that
        // holds it.
        Particles Trickle(Sprite sprite, int count = 4) =>
            root.Emit(Sparks.Rising(sprite, count), height: 1.2f, onEnable: false);
    }

    /// <summary>
    /// Starts inactive, so the owner has to be switched on before the light shows. The small z
    /// offset and the depth bias keep it from sharing the figure's depth.
    /// </summary>
    private static Skeleton Spotlight(SceneObject visitor)
    {
        var light = visitor.AddChild(new SceneObject("Spotlight") { LocalPosition = new Vector3(0, 0, 0.02f) });
        light.SetActive(false);
        return light.Add(new Skeleton { Data = FiguresStep.Named(FiguresStep.Spotlight), DepthBias = 0.5f });
    }

    /// <summary>
    /// An inactive sign above the visitor. Its clip rises from 2.25 to 2.5 and returns within a
    /// second, ending where it began so that the loop has no jump. The player is given no clip to
    /// play on enable.
    /// </summary>
    private static ClipPlayer Marker(SceneObject visitor)
    {
        var marker = visitor.AddChild(new SceneObject("Marker"));
        marker.SetActive(false);
        marker.Add(new SpriteRenderer { Sprite = Sparks.Picture("offer") });
        var bob = new Clip { Name = "VIP", Loop = true }.With(marker, Channel.Y, 0, 2.25f, 0.5f, 2.5f, 1, 2.25f);
        return marker.Add(new ClipPlayer { Clips = [bob] });
    }
}
