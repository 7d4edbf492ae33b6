namespace Orvane;

/// <summary>What the two naming screens share: the field, its length limit, the dice and the checks.</summary>
public abstract class NamingPanel : UIBase
{
    private const int MaxWeight = 10;

    public required TextInput field;
    public required Label title_text;
    public required Button random_btn;
    public required Button ensure_btn;

    /// <summary>Whether a character takes the room of two.</summary>
    public static bool CheckNameLength(char ch)
    {
        var isWide = !char.IsAscii(ch);
        if (isWide)
            Log.Info("占用两个字符");
        return isWide;
    }

    public abstract void RandomName();

    public void NameLimit(string text)
    {
        int weight = text.Length + text.Count(CheckNameLength);
        field.CharacterLimit = weight < MaxWeight ? MaxWeight : text.Length;
    }

    public void Ensure()
    {
        string name = field.Text;
        if (RobotDataMgr.Instance.CheckPlayerName(name))
            TipCommonTool.Instance.ShowTip(Texts.Tip.NameTaken);
        else if (RobotDataMgr.Instance.NameRegulation(name))
            TipCommonTool.Instance.ShowTip(Texts.Tip.NameNotAllowed);
        else
            Accept(name);
    }

    protected override void OnInit()
    {
        field.Changed.Add(NameLimit);
        random_btn.Clicked.Add(RandomName);
        ensure_btn.Clicked.Add(Ensure);
    }

    protected abstract void Accept(string name);

    protected void Propose(string name)
    {
        // The limit still fits the name before, and would cut a longer one short.
        field.CharacterLimit = 0;
        field.Text = name;
        NameLimit(name);
    }
}
