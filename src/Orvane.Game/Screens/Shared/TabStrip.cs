namespace Orvane;

/// <summary>A row of tabs, each of which shows one page.</summary>
public sealed class TabStrip : Component
{
    public required Toggle[] toggles;
    public required SceneObject[] pages;

    /// <summary>Raised with the page that has come to the front, whether by a tap or by <see cref="Open"/>.</summary>
    public Signal<int> Opened { get; } = new();
    public int Current { get; private set; }

    /// <summary>Brings a page to the front.</summary>
    public void Open(int page)
    {
        Current = page;
        for (var index = 0; index < toggles.Length; index++)
        {
            toggles[index].SetWithoutNotice(index == page);
            pages[index].SetActive(index == page);
        }
        Opened.Raise(page);
    }

    protected override void OnCreate()
    {
        foreach (var (page, toggle) in toggles.Index())
            toggle.Changed.Add(isOn => Choose(page, isOn));
    }

    private void Choose(int page, bool isOn)
    {
        if (isOn && page != Current)
            Open(page);
    }
}
