/*
 * Shows the text of one tutorial step, either typed out in a speech box or put whole into a note.
 * BindData picks the form; for the box, ShowText starts the typing and FastBtnClick completes it,
 * called by a tap or by the typing's own end. While guides run automatically, the completed text
 * then presses nextBtn after a pause.
 */
namespace Orvane;

/// <summary>The tutorial's words: typed out in a speech box by the mascot or the man, or as a note by the target.</summary>
public sealed class GuideDialogNode : Component
{
    private const int StillPicture = -1;
    private const float TypingSeconds = 2;
    private const float AutoAdvanceSeconds = 2;

    public required SceneObject qtOjb;
    public required Label dialogTxt;
    public required SceneObject mascotObj;
    public required SceneObject mascotTap;
    public required Label mascotNameTxt;
    public required Skeleton sg;
    public required SceneObject mascotIconObj;
    public required SceneObject manObj;
    public required SceneObject fuyObj;
    public required Label fwyTxt;

    /// <summary>Shown while the text types; a tap shows all of it.</summary>
    public required Button fastBtn;

    /// <summary>Shown once the text is complete.</summary>
    public required Button enterBtn;
    public required Button nextBtn;

    /// <summary>
    /// An expression indexes both lists, so they must keep the same length and order: 1 plays
    /// "kunao" with DMascotSad.
    /// </summary>
    public string[] moodAniName = ["jidong", "kunao", "weixiao"];
    public string[] musicEffName = [SoundName.DMascotHappy, SoundName.DMascotSad, SoundName.DMascotSmile];

    private string contentStr = "";
    private Tween? typing;
    private Routine? autoNext;

    protected override void OnCreate()
    {
        fastBtn.Clicked.Add(FastBtnClick);
        nextBtn.Clicked.Add(NextBtnClick);
    }

    protected override void OnDisable() => typing?.Kill();

    public void BindData(string text, int posIndex, int expressionIndex)
    {
        contentStr = text;
        mascotNameTxt.Text = Texts.Guide.MascotName.Text;
        qtOjb.SetActive(posIndex is GuideSpeaker.Mascot or GuideSpeaker.Man);
        fuyObj.SetActive(posIndex == GuideSpeaker.Note);
        // A note appears at once, so it skips the typing, the two buttons and the automatic
        // advance.
        if (!qtOjb.ActiveSelf)
        {
            fwyTxt.Text = text;
            return;
        }

        mascotObj.SetActive(posIndex == GuideSpeaker.Mascot);
        mascotTap.SetActive(posIndex == GuideSpeaker.Mascot);
        manObj.SetActive(posIndex == GuideSpeaker.Man);
        if (posIndex == GuideSpeaker.Mascot)
            ShowExpression(expressionIndex);
        ShowText();
    }

    public void ShowText()
    {
        fastBtn.SetActive(true);
        enterBtn.SetActive(false);
        dialogTxt.Text = "";
        typing?.Kill();
        typing = dialogTxt.TweenTyping(contentStr, TypingSeconds).Eased(Ease.Linear).OnComplete(ShowAllEnd);
    }

    public void ShowAllEnd() => FastBtnClick();

    /// <summary>
    /// Must work with the typing still running or already over, since a tap and ShowAllEnd both
    /// lead here.
    /// </summary>
    public void FastBtnClick()
    {
        typing?.Kill();
        fastBtn.SetActive(false);
        enterBtn.SetActive(true);
        dialogTxt.Text = contentStr;
        dialogTxt.Revealed = 1;

        // Without this, a second call would leave two countdowns, and the spare one could press
        // nextBtn during a later step.
        autoNext?.Stop();
        if (GuideMgr.Instance.isOpenAutoGuide)
            autoNext = After(AutoAdvanceSeconds, nextBtn.Submit);
    }

    /// <summary>
    /// A press by hand cancels the automatic one still pending.
    /// </summary>
    public void NextBtnClick() => autoNext?.Stop();

    private void ShowExpression(int expression)
    {
        mascotIconObj.SetActive(expression == StillPicture);
        sg.SetActive(expression != StillPicture);
        // The still picture is -1, which is no index into the lists below, so it has to leave
        // before they are read.
        if (expression == StillPicture)
            return;

        sg.Play(moodAniName[expression], loop: false);
        Log.Info($"Play mascot  MusicEff [ {musicEffName[expression]} ]");
        MusicMgr.Instance.PlayMusicEff(musicEffName[expression], MusicMgr.Instance.characterVoiceAudioSource);
    }
}
