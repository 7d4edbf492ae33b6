/*
 * Adds a text, time-scale keys and panel access to the frame counter it inherits. OnCreate
 * publishes the switch panel through SwitchOnOffPanel.Instance, which the W key here and the
 * WatchDog's level both read. The button goes through OpenPanel, which speeds up the game instead
 * while the guide is running.
 */
namespace Orvane.PellowGame;

/// <summary>A frame-rate text, the keys that change the time scale, and the ways into the switch panel.</summary>
public sealed class MoxoDebugTools : FrameRateCounter
{
    private const float CrawlScale = 0.001f;
    private const float RushScale = 20;
    private const float TutorialScale = 10;

    public required Button panelBtn;
    public required Label showFpsTxt;
    public SwitchOnOffPanel? switchOnOffPanel;

    protected override void OnCreate()
    {
        SwitchOnOffPanel.Instance = switchOnOffPanel;
        panelBtn.Clicked.Add(OpenPanel);
    }

    protected override void DrawFps() => showFpsTxt.Text = $"Fps:{mLastFps}";

    protected override void OnUpdate()
    {
        // Comes before the focus test so that frames are counted even while someone is typing.
        base.OnUpdate();
        // Letters typed into a field are not meant as commands.
        if (TextInput.Focused is not null)
            return;
        if (Input.KeyPressed(Key.W) && SwitchOnOffPanel.Instance is { } panel)
            panel.SetActive(!panel.Owner.ActiveSelf);
        if (Input.KeyPressed(Key.Up))
            Time.Scale += 1;
        if (Input.KeyPressed(Key.Down))
            Time.Scale -= 1;
        if (Input.KeyPressed(Key.E))
            Time.Scale = CrawlScale;
        if (Input.KeyPressed(Key.R))
            Time.Scale = 1;
        if (Input.KeyPressed(Key.T))
            Time.Scale = RushScale;
    }

    private void OpenPanel()
    {
        if (GuideMgr.Instance.isGuideIng)
        {
            // Routines begun by earlier taps are stopped first, so that delayed speed changes do
            // not pile up.
            StopAllRoutines();
            TipCommonTool.Instance.ShowTip("引导的阶段 不允许调试调试面板 但是会加速");
            After(1, () => Time.Scale = TutorialScale);
            return;
        }
        SwitchOnOffPanel.ShowPanel();
        Log.Info("DebugSwicthPanel");
    }
}
