namespace Orvane.Engine.UI;

/// <summary>Shows one of several options and opens a list of them all when tapped.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    [Stored]
    private int selected;

    private RectObject? cover;

    public Signal<int> Changed { get; } = new();

    [Stored]
    public List<string> Options { get; set; } = [];

    [Stored]
    public Label? Caption { get; set; }

    /// <summary>The hidden list that is copied on opening. The toggle inside it is copied for each option.</summary>
    [Stored]
    public RectObject? ListTemplate { get; set; }

    public bool IsOpen => cover is not null;

    /// <summary>The chosen option's index. A change from code raises <see cref="Changed"/> too.</summary>
    public int Value
    {
        get => selected;
        set
        {
            var previous = selected;
            SetWithoutNotice(value);
            if (selected != previous)
                Changed.Raise(selected);
        }
    }

    public void SetWithoutNotice(int index)
    {
        selected = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        ShowCaption();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (CanInteract)
            Open();
    }

    /// <summary>Opens the list above everything else, on a clear cover that closes it when tapped.</summary>
    public void Open()
    {
        if (IsOpen || ListTemplate is null || GetInParents<Canvas>() is not { } canvas)
            return;
        cover = RectObject.Create("DropdownCover", canvas.Owner);
        cover.Stretch();
        cover.Add<Image>().Color = Color.Clear;
        cover.Add<Button>().Clicked.Add(Close);

        var list = ListTemplate.Clone(cover);
        list.Position = ListTemplate.Position;
        if (list.GetInChildren<Toggle>(includeInactive: true) is { } template)
            AddItems(template);
        list.SetActive(true);
    }

    public void Close()
    {
        if (cover is { IsDestroyed: false })
            cover.Destroy();
        cover = null;
    }

    // Options is a plain list that screens refill at any time, so the caption is kept up rather than notified.
    protected override void OnLateUpdate() => ShowCaption();

    protected override void OnDisable() => Close();

    private void ShowCaption() => Caption?.Text = selected < Options.Count ? Options[selected] : "";

    private void AddItems(Toggle template)
    {
        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            var item = template.Owner.Clone(template.Owner.Parent);
            item.Name = $"Option{index}";
            item.GetInChildren<Label>(includeInactive: true)?.Text = Options[index];
            var toggle = item.Require<Toggle>();
            toggle.SetWithoutNotice(index == selected);
            toggle.Changed.Add(_ => Choose(index));
            item.SetActive(true);
        }
        template.SetActive(false);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}
