/*
 * Runs a customer's wait at the bar and swaps the progress display for a random emote at most once
 * per wait. UpateContent draws the moment in advance, and OnProgress compares it with the timer to
 * show and later hide the emote.
 */
namespace Orvane;

/// <summary>A customer's time at the bar counter, now and then broken by an emote.</summary>
public sealed class CusBarWaitItem : CusTMWaitItem
{
    private const float EmoteSeconds = 2;

    public required SceneObject proObj;
    public required SceneObject emoGrid;
    public required List<SceneObject> emoObjs;

    private bool isShowEmo;
    private float emoShowTime;
    private float emoTargetTime;

    /// <summary>
    /// Lies beyond the end of the wait, so the timer does not reach it while the wait runs.
    /// </summary>
    private float Never => WaitTime + EmoteSeconds;

    public override void UpateContent()
    {
        base.UpateContent();
        ShowEmo(false);

        bool rolled = Rng.Range(1, 101) <= AppConst_Data.DataArray.comIntParam6[0];
        bool emotes = (rolled && ImgType == NormalLook) || MDebugMgr.targetDiningExpTag != -1;
        // Starts early enough for the emote to finish in time: in a wait of 10 seconds it begins
        // between 0 and 8.
        emoTargetTime = emotes ? Rng.Range(0f, WaitTime - EmoteSeconds) : Never;
    }

    public void ShowEmo(bool show)
    {
        isShowEmo = show;
        emoGrid.SetActive(show);
        proObj.SetActive(!show);
        if (!show)
            return;

        emoShowTime = Timer + EmoteSeconds;
        emoObjs.ShowOneAtRandom();
    }

    protected override void OnProgress()
    {
        if (isShowEmo)
        {
            if (Timer >= emoShowTime)
                ShowEmo(false);
        }
        else if (Timer >= emoTargetTime)
        {
            // Cleared before showing, so that the emote does not start again once hidden.
            emoTargetTime = Never;
            ShowEmo(true);
        }
    }
}
