/*
 * Carries a routine inside the running game that waits for the restaurant and then plays out one
 * named target. Start puts the component on an object of its own and begins Launch, which looks
 * for readiness, runs the target's waits and adds the developer overlays at the end. Targets are
 * iterators built from a few shapes: a canvas over the restaurant, a scene in its place, a
 * visitor's game or the tile game.
 */
using Orvane.Walkers;

namespace Orvane.Dev;

/// <summary>Waits for the restaurant, then starts one of the things that players have no way into.</summary>
public sealed class Launcher : Component
{
    /// <summary>How much faster time runs while a visitor walks in.</summary>
    private const float Hurry = 10;

    /// <summary>
    /// Calling an entry only creates its iterator; the steps run as Launch enumerates it. "game"
    /// has no steps and so leaves the restaurant as it is. The keys are also the names that the
    /// command line accepts.
    /// </summary>
    private static readonly Dictionary<string, Func<Launcher, IEnumerable<Wait>>> Targets = new()
    {
        ["game"] = _ => [],
        ["tiles"] = launcher => launcher.Tiles(),
        ["clown"] = _ => VisitorGame(VisitorId.Clown, clown => clown.ShowAction()),
        ["dancer"] = _ =>
            VisitorGame(
                VisitorId.Dancer,
                girl => UIMgr.ShowPanel<DancingGirlGamePanel>(new DancingGirlGamePanelData(girl.MHashCode))
            ),
        ["magician"] = _ =>
            VisitorGame(
                VisitorId.Magician,
                him => UIMgr.ShowPanel<MagicGamePanel>(new MagicGamePanelData(him.MHashCode))
            ),
        ["tile-editor"] = _ => Over("TileEditor"),
        ["calls"] = _ =>
            Over("CallTests", () => TestResultShow.Instance?.Show(() => Log.Info("The result was dismissed."))),
        ["cloud"] = _ => Over("CloudTest"),
        ["device"] = _ => Instead(nameof(UtilsTest)),
        ["drop"] = _ => Instead("DropTest"),
        ["pairs"] = _ => Instead("PairPrototype"),
        ["walkers"] = _ =>
            Instead("WalkerTour", () => MainSceneMGR.Instance.StartRoutine(MainSceneMGR.Instance.CreateAiObj())),
        ["campus"] = _ => Instead("Campus", () => LocalMgr.Instance.Init()),
    };

    /// <summary>
    /// Null unless a level was given; only the "tiles" target reads it.
    /// </summary>
    private Cube_Property[]? drawnLevel;

    public static IEnumerable<string> Names => Targets.Keys;

    public bool IsDone { get; private set; }

    public static Launcher Start(string name, Cube_Property[]? drawnLevel = null)
    {
        var launcher = SceneObject.Create(nameof(Launcher)).Add(new Launcher { drawnLevel = drawnLevel });
        // The targets made by Instead load another scene, and the routine must outlive the
        // restaurant to finish.
        launcher.Owner.KeepAcrossScenes();
        launcher.StartRoutine(launcher.Launch(Targets[name]));
        return launcher;
    }

    /// <summary>Lays a canvas over the restaurant.</summary>
    private static IEnumerable<Wait> Over(string template, Action? then = null)
    {
        AssetMgr.Instance.RequireGameobj(template);
        // The callback runs a frame after the canvas is made, not in the same one.
        yield return Wait.NextFrame;
        then?.Invoke();
    }

    /// <summary>A scene with a camera of its own takes the restaurant's place.</summary>
    private static IEnumerable<Wait> Instead(string scene, Action? then = null)
    {
        SceneChangeMgr.LeaveRunningChapter();
        var load = Scenes.BeginLoad(scene);
        yield return Wait.Until(() => load.IsDone);
        then?.Invoke();
    }

    /// <summary>The games end in the visitor's dialogue, so the visitor must have come and spoken first.</summary>
    private static IEnumerable<Wait> VisitorGame(int id, Action<CustomerSpe> begin)
    {
        var spawner = CustomerSpeMgr.instance ?? throw new ScenarioException("The restaurant has no visitors.");
        // A visitor who is already there is used as he is; otherwise he is loaded and looked up
        // again.
        if (spawner.GetCSById(id) is null)
            spawner.LoadCus(id);
        var visitor = spawner.GetCSById(id) ?? throw new ScenarioException($"Visitor {id} did not come.");
        Time.Scale = Hurry;
        yield return Wait.Until(() => visitor.curSRoleStage == SRoleStage.Action);
        // Back to normal speed before the dialogue and the game begin.
        Time.Scale = 1;
        UIMgr.ShowPanel<RoleDialoguePanel>(new RoleDialoguePanelData(visitor));
        yield return Wait.RealSeconds(1);
        UIMgr.HideUI<RoleDialoguePanel>();
        begin(visitor);
    }

    private IEnumerable<Wait> Tiles()
    {
        if (drawnLevel is not null)
        {
            // The rows replace those with the same ID: a drawn level 7 takes the place of the
            // table's level 7, and other levels stay. This comes before the panel opens, so that
            // the panel finds the level chosen.
            Cube_Data.DataArray = DrawnLevel.InPlaceOfItsNumber(drawnLevel);
            CubeGameMgr.Instance.SetCubeLevel(drawnLevel[0].ID);
        }
        UIMgr.ShowPanel<CubeMainPanel>();
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> Launch(Func<Launcher, IEnumerable<Wait>> target)
    {
        // All three must hold at once: the game manager exists and is ready, no scene is loading,
        // and the main panel shows.
        yield return Wait.Until(() =>
            GameMgr.Existing is { IsReady: true } && !SceneChangeMgr.Instance.isLoading && UIMgr.IsShowing<MainPanel>()
        );
        yield return Wait.RealSeconds(1);
        // Passes each of the target's waits on to the routine, so the lines below run only after
        // the target has finished.
        foreach (var wait in target(this))
            yield return wait;
        // Last, so that they lie on top.
        AssetMgr.Instance.RequireGameobj("DevOverlays").KeepAcrossScenes();
        GameMgr.Instance.LoadDebugPanel();
        IsDone = true;
    }
}
