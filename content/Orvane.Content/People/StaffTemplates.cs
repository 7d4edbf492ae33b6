/*
 * Builds a template for every pairing of chapter and staff design, plus the mascot, the offline
 * manager and the cargo picture. Member assembles a worker: a "Body" child holds the skeletons,
 * and the root holds the behaviour chosen by job, the arrival effect and the upgrade clip. The
 * mascot and the manager are simpler, a figure placed at a fixed post with the same arrival
 * effect.
 */
using Orvane.Art.Figures;

namespace Orvane.Content;

/// <summary>The templates of the staff, one set for each restaurant, and of the two who only stand about.</summary>
public static class StaffTemplates
{
    private const int MascotTapLayer = 9;

    [Template]
    private static IEnumerable<SceneObject> Crew() =>
        from chapter in Catalogue.Chapters
        from staff in Catalogue.Staff
        select Member(chapter, staff);

    [Template("mascot")]
    private static SceneObject StandingMascot()
    {
        var root = new SceneObject { LocalPosition = FloorPlan.MascotPost };
        var figure = root.AddChild(new SceneObject("Figure") { LocalScale = new Vector3(0.5f) });
        figure.Add(
            new Skeleton
            {
                Data = Asset.At<SkeletonData>(MascotFigure.Bundle, "mascot_SkeletonData.asset"),
                StartAnimation = "weixiao",
            }
        );
        // On the visitors' tap layer, so that a tap on the figure names its bonus.
        root.Layer = MascotTapLayer;
        // The box is on the root, so the figure's scale of 0.5 does not shrink it.
        root.Add(new BoxCollider { Center = new Vector3(0, 0.65f, 0), Size = new Vector3(0.9f, 1.3f, 0.9f) });
        root.Add(new Mascot { skeleton = figure, particle = Arrival(root) });
        return root;
    }

    [Template]
    private static SceneObject OfflineService()
    {
        var root = new SceneObject { LocalPosition = FloorPlan.ManagerPost };
        var figure = root.AddView("Figure", FiguresStep.OfflineManager, back: false);
        figure.StartAnimation = "breath";
        // This behaviour takes the scene object that owns the skeleton, not the skeleton itself.
        root.Add(new OfflineManager { skeleton = figure.Owner, particle = Arrival(root) });
        return root;
    }

    [Template]
    private static SceneObject Cargo()
    {
        var root = new SceneObject { LocalScale = new Vector3(0.7f) };
        // One array per chapter, in catalogue order, with stalls 12001 to 12014 inside it. The
        // position is the stall number less 12001, so stall 12005 is at index 4.
        var pictures = Catalogue.Chapters.Select(chapter => new SpritesArray
        {
            sprites =
            [
                .. Enumerable
                    .Range(12001, 14)
                    .Select(stall => Asset.At<Sprite>(AssetNames.CargoBundle, AssetNames.Cargo(chapter.Number, stall))),
            ],
        });
        root.Add(
            new CargoTexture
            {
                render = root.Add(new SpriteRenderer()),
                offset = new Vector3(0, 2.2f, -0.6f),
                spriteList = [.. pictures],
            }
        );
        return root;
    }

    /// <summary>
    /// Stays still when enabled, so whoever holds the returned effect decides when it plays.
    /// </summary>
    private static Particles Arrival(SceneObject root) => root.Emit(Sparks.Twinkles(), height: 0.7f, onEnable: false);

    private static SceneObject Member(ChapterDesign chapter, StaffDesign staff)
    {
        var root = new SceneObject(AssetNames.StaffTemplate(chapter.Number, staff));
        var body = root.AddChild(new SceneObject("Body"));
        string figure = AssetNames.StaffIcon(staff);
        // Receptionists, waiters and ushers get a front view alone, and their behaviour then
        // receives an array of one skeleton. Code that reads a second view must not run for them.
        bool walks = staff.Job is not (StaffJob.Receptionist or StaffJob.Waiter or StaffJob.Usher);
        Skeleton[] views = walks ? body.AddViews(figure) : [body.AddView("Front", figure, back: false)];
        // Cooks and head chefs start with a differently named animation; a standing cook uses the
        // common one.
        views[0].StartAnimation = staff.Job is StaffJob.Cook or StaffJob.HeadChef ? "0_breath" : "breath";

        var agent = root.Add(Behaviour(staff, views));
        // These two jobs get their post from the chapter's floor plan within the template. The
        // position must be set first, because the ray starts half a unit above it.
        if (staff.Job is StaffJob.Waiter or StaffJob.Usher)
        {
            root.Position = FloorPlan.Of(chapter.Number).PostOf(staff);
            agent.rayOrigin = root.Position + Vector3.UnitY * 0.5f;
        }
        agent.birthFX = Arrival(root);
        // The hop moves and swells the body, not the root, so the worker's place on the floor and
        // the arrival effect are unaffected. It peaks at 0.35 after 0.2 seconds, lands at 0.4 and
        // is back to normal size at 0.5.
        var hop = new Clip { Name = "StaffUpgrade1" }
            .With(body, Channel.Y, 0, 0, 0.2f, 0.35f, 0.4f, 0)
            .With(body, Channel.Scale, 0, 1, 0.2f, 1.15f, 0.5f, 1);
        agent.upgradeAnim = root.Add(new ClipPlayer { Clips = [hop] });
        return root;
    }

    /// <summary>
    /// Any job not listed becomes a cleaner. Its birth point is the number of cleaners with a lower
    /// id: ids 7, 9 and 12 would give 0, 1 and 2, whatever their order in the catalogue.
    /// </summary>
    private static StaffBehaviour Behaviour(StaffDesign staff, Skeleton[] views) =>
        staff.Job switch
        {
            StaffJob.Receptionist => new Reception { sas = views },
            StaffJob.Waiter => new Waiter { sas = views },
            StaffJob.Usher => new Usher { sas = views, m_Raydir = RayDir.Right },
            StaffJob.Cook => new Cook { sas = views, lineIndex = staff.Post },
            StaffJob.StandingCook => new Cook_fourth { sas = views, lineIndex = staff.Post },
            StaffJob.HeadChef => new SeniorChef { sas = views, lineIndex = staff.Post },
            StaffJob.Stocker => new Stock { sas = views },
            StaffJob.SuperStocker => new SuperStock { sas = views },
            _ => new Cleaner
            {
                sas = views,
                areaId = staff.Post,
                workDir = DefaultDir.Left,
                birthPoint = Catalogue.Staff.Count(other => other.Job == StaffJob.Cleaner && other.Id < staff.Id),
            },
        };
}
