using System.Globalization;

namespace Orvane;

/// <summary>A start screen for a game with a single scene "Main": loads it behind a bar and enters the current chapter.</summary>
public sealed class StartPanel : Component
{
    private const float StepSeconds = 0.05f;

    public required Image progress;
    public required Label progress_text;

    protected override void OnStart() => StartProgress();

    public void StartProgress() => StartRoutine(Progress());

    /// <summary>Loads the current chapter's scene and waits for the space bar before showing it.</summary>
    public IEnumerator<Wait> LoadScene()
    {
        SceneLoad load = Scenes.BeginLoad($"Main{PlayerDataMgr.g_playerData.curChapterID}");
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            bool isReady = load.Progress >= 0.9f;
            progress_text.Text = isReady
                ? "Press the space bar to continue"
                : FormattableString.Invariant($"Loading progress: {load.Progress * 100}%");
            load.AllowActivation |= isReady && Input.KeyPressed(Key.Space);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Progress()
    {
        // The routine has to outlive the scene that it replaces.
        Owner.KeepAcrossScenes();
        SceneChangeMgr.Instance.isLoading = true;
        yield return Wait.Seconds(StepSeconds);

        SceneLoad load = Scenes.BeginLoad("Main");
        progress.Fill = 0;
        for (float pace = 0.005f; progress.Fill < 1; pace += 0.005f)
        {
            progress.Fill = LoadingPanel.Advance(progress.Fill, pace);
            progress_text.Text = progress.Fill.ToString(LoadingPanel.PercentFormat, CultureInfo.InvariantCulture);
            load.AllowActivation = progress.Fill >= 1;
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Until(() => load.IsDone);

        SceneChangeMgr.Instance.ChangeScene(PlayerData.CurrentChapter);
        SceneChangeMgr.Instance.isLoading = false;
        Owner.Destroy();
    }
}
