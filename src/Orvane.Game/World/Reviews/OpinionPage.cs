using System.Globalization;

namespace Orvane;

/// <summary>The page that shows the share of good reviews and the newest of them, and switches the comment bubbles.</summary>
public sealed class OpinionPage : Component
{
    private const float SwitchTravel = 36;

    // Written as the game's other percentages are, with the sign right after the figure.
    private static readonly NumberFormatInfo ShareForm = NumberFormatInfo.ReadOnly(
        new NumberFormatInfo { PercentPositivePattern = 1 }
    );

    public required Label pageName;
    public required Label pageDesc;
    public required Label on;
    public required Label off;
    public required Label dialogue;
    public required Label goodRateText;
    public required Label num;
    public required Label redText;
    public required Label noContentText;

    /// <summary>The share bar: <see cref="blue"/>, the bad reviews, fills over <see cref="red"/>, the good ones.</summary>
    public required Image red;
    public required Image blue;
    public required Button switchBtn;
    public required RectObject switchKnob;
    public required SceneObject noContent;
    public required ScrollViewInfinity infinity;

    private List<CommentModel>? datas;

    /// <summary>Whether comment bubbles show in the restaurant.</summary>
    public bool isOpen { get; private set; } = true;

    public void InitPage()
    {
        pageName.Text = Texts.Reviews.GoodTotal.Text;
        pageDesc.Text = Texts.Reviews.Overheard.Text;
        on.Text = Texts.Switch.On.Text;
        off.Text = Texts.Switch.Off.Text;
        dialogue.Text = Texts.Reviews.Bubbles.Text;
        goodRateText.Text = Texts.Reviews.Share.Text + LanguageMgr.Colon;

        var numbers = UIPanelComMgr.Instance;
        var (good, bad) = (numbers.GetGoodCommentNum(), numbers.GetBadCommentNum());
        var total = good + bad;
        Log.Info($"好评 {good} 坏评价 {bad} 总评价{total} ");
        red.SetActive(total != 0);
        num.Text = $"{numbers.GetTotalGoodCommentNum()}";
        if (total != 0)
        {
            var share = good * 100 / total / 100f;
            redText.Text = share.ToString("P0", ShareForm);
            blue.Fill = 1 - share;
            datas = numbers.GetCommentModelList();
            infinity.InitScrollView(datas.Count, 1, false);
        }
        noContent.SetActive(datas is { Count: 0 });
        noContentText.Text =
            $"{Texts.Reviews.NoneYet.Text}\n<color=#736449><size=24>{Texts.Reviews.NoneYetHint.Text}</size></color>";
    }

    public void UpdateItem(int index, RectObject row)
    {
        if (datas is not null)
            row.Require<CommentItem>().BindData(datas[index]);
    }

    public void OpenComment()
    {
        isOpen = !isOpen;
        AnimTool.Instance.DoUIMove(switchKnob, KnobPosition);
        UIMgr.GetUI<BubblePanel>()?.SwitchBubble(isOpen);
    }

    /// <summary>Puts the switch in its position at once, and shows the list only while it is on.</summary>
    public void SetCommentStatus()
    {
        SetSwitchPosX(switchKnob, KnobPosition);
        infinity.SetActive(isOpen);
    }

    public static void SetSwitchPosX(RectObject rect, float x) =>
        rect.AnchoredPosition = rect.AnchoredPosition.WithX(x);

    protected override void OnCreate()
    {
        switchBtn.Clicked.Add(OpenComment);
        infinity.onItemRender.Add(UpdateItem);
    }

    private float KnobPosition => isOpen ? SwitchTravel : -SwitchTravel;
}
