/*
 * Offers two answers to a rating request and records either one in the state held by
 * PraiseGuideMgr before closing. Agreeing also leads to the store page, while refusing raises a
 * counter.
 */
namespace Orvane;

public sealed record PraiseGuidePanelData : UIDataBase;

/// <summary>Asks the player to rate the game, and remembers the answer.</summary>
public sealed class PraiseGuidePanel : UIBase
{
    public required Label desc_text;
    public required Label agree_text;
    public required Label refuse_text;
    public required Button agree_btn;
    public required Button refuse_btn;

    protected override void OnInit()
    {
        agree_btn.Clicked.Add(AgreePraise);
        refuse_btn.Clicked.Add(RefusePraise);
    }

    protected override void OnShow(UIDataBase? data)
    {
        desc_text.Text = Texts.Rating.Question.Text;
        agree_text.Text = Texts.Rating.Agree.Text;
        refuse_text.Text = Texts.Rating.Refuse.Text;
    }

    public void AgreePraise()
    {
        QuilAndroidUtils.Instance.JumpToGooglePlay();
        // The flag records the press on the button; whether a rating was really given is not known
        // here.
        PraiseGuideMgr.Instance.praiseGuide.hasPraised = true;
        CloseSelf();
    }

    public void RefusePraise()
    {
        PraiseGuideMgr.Instance.praiseGuide.refuseTimes++;
        CloseSelf();
    }
}
