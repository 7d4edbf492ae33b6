/*
 * Runs the boot screen up to the change of scene. OnStart shows the canvas that suits the display
 * and starts Boot, which makes the lasting objects, waits for GameMgr to be ready and then calls
 * StartLoad. From there OnUpdate moves the bar and, once it is full, loads the target scene unless
 * a scene change is already under way. ShowCanvans has to come first, as it sets the parts and the
 * bar length that ShowProgress draws with.
 */
namespace Orvane;

/// <summary>The boot scene's loader: it makes the canvas root and the managers, and shows a bar meanwhile.</summary>
public sealed class SceneLoadingMgr : Singleton<SceneLoadingMgr>
{
    public const string TallCanvasName = "LoadingCanvas_HighScreen";
    public const string NormalCanvasName = "LoadingCanvas_Normal";
    public const float TallBarLength = 925.082f;
    public const float NormalBarLength = 633;

    private const float TallAspect = 2.1f;
    private const float Full = 100;
    private const float NearlyFull = 99.99f;

    private SceneLoadingParm? sceneLoadingParm;
    private bool m_startLoad;
    private int m_targetLoadIndex = -1;
    private float distance;

    /// <summary>Progress in percent.</summary>
    public float curLoadedValue { get; private set; }

    public void StartLoad(int targetIndex)
    {
        m_targetLoadIndex = targetIndex;
        curLoadedValue = 0;
        m_startLoad = true;
    }

    public void ShowCanvans()
    {
        // A 1080 by 2400 display is tall, as 2400 exceeds 1080 * 2.1 = 2268; 1080 by 1920 is not.
        var isTall = Display.Height > Display.Width * TallAspect;
        distance = isTall ? TallBarLength : NormalBarLength;
        Owner.FindChild(isTall ? NormalCanvasName : TallCanvasName)?.SetActive(false);
        var canvas = Owner.FindChild(isTall ? TallCanvasName : NormalCanvasName);
        canvas?.SetActive(true);

        sceneLoadingParm = canvas?.Get<SceneLoadingParm>();
        sceneLoadingParm?.AndriodNameObj?.SetActive(true);
        sceneLoadingParm?.IosNameObj?.SetActive(false);
        sceneLoadingParm?.autoMachCanvasScaler?.Init();
        ShowProgress();
    }

    protected override void OnStart()
    {
        ShowCanvans();
        StartRoutine(Boot());
    }

    protected override void OnUpdate()
    {
        if (!m_startLoad)
            return;

        var rate = curLoadedValue switch
        {
            < 30 => 0.5f,
            < 90 => 1,
            _ => 2,
        };
        // Each frame closes a share of the remaining gap, so the bar only approaches 100 and
        // NearlyFull has to end it. With a step of 0.02 s, 0 moves to 1 and 90 to 90.4.
        curLoadedValue += (Full - curLoadedValue) * Maths.Clamp01(Time.FixedStep * rate);
        if (curLoadedValue >= NearlyFull && GameMgr.Instance.IsReady)
        {
            curLoadedValue = Full;
            m_startLoad = false;
            // As a rule the chapter's own loading screen has replaced this scene long before.
            if (!SceneChangeMgr.Instance.isLoading)
                Scenes.Load(m_targetLoadIndex);
        }
        ShowProgress();
    }

    private static void MakeLastingObjects()
    {
        var pending = SceneLoadingFlag.Instance;
        // The root comes before the managers because GameMgr's start-up asks for the
        // AutoMachCanvasScaler singleton, which would be created on a bare object if none existed
        // yet.
        if (pending.LoadedUIRoot)
        {
            pending.LoadedUIRoot = false;
            MakeLasting("UIRoot").Require<AutoMachCanvasScaler>().Init();
        }
        if (pending.LoadedGameMgr)
        {
            pending.LoadedGameMgr = false;
            MakeLasting("Manager");
        }
    }

    private static SceneObject MakeLasting(string templateName)
    {
        var instance = (BuiltIn.Template(templateName) ?? throw AssetMgr.Missing(templateName)).Instantiate();
        instance.KeepAcrossScenes();
        return instance;
    }

    private IEnumerator<Wait> Boot()
    {
        // Loading the tables blocks, so the title picture gets a frame to itself first.
        yield return Wait.NextFrame;
        MakeLastingObjects();
        yield return Wait.Until(() => GameMgr.Instance.IsReady);
        StartLoad(PlayerDataMgr.g_playerData.curChapterID);
    }

    private void ShowProgress()
    {
        if (sceneLoadingParm is not { } parts)
            return;
        parts.LoadFillImage.Fill = curLoadedValue / Full;
        // At 50 percent on the normal canvas, x is 633 * 50 / 100 = 316.5.
        parts.ParticTrans.LocalPosition = parts.ParticTrans.LocalPosition.WithX(distance * curLoadedValue / Full);
    }
}
