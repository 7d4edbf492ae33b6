namespace Orvane.Content;

public static partial class Ui
{
    public const float TabHeight = 68;
    public const float TabGap = 8;

    /// <summary>The width of each of so many tabs side by side in a row of that width.</summary>
    public static float TabWidth(float rowWidth, int count) => (rowWidth - TabGap * (count - 1)) / count;

    /// <summary>A row of tabs in one group, which lies on the row. All start off, so that lighting one raises its event.</summary>
    public static Toggle[] Tabs(this RectObject parent, float x, float y, float w, params Words[] captions)
    {
        var row = parent.Row(x, y, w, TabHeight, TabGap).Named("Tabs");
        var group = row.Add<ToggleGroup>();
        var width = TabWidth(w, captions.Length);
        return [.. captions.Select(caption => row.Tab(caption, 0, 0, width, TabHeight, group))];
    }

    public static Toggle Tab(
        this RectObject parent,
        Words caption,
        float x,
        float y,
        float w,
        float h,
        ToggleGroup? group
    )
    {
        var tab = parent.Picture(Frames.Tab, x, y, w, h).Rect;
        var lit = tab.Picture(Frames.LitTab).Cover().Rect;
        tab.TabCaption(caption);
        return tab.Toggling(lit, group, SoundName.CShopTab);
    }

    /// <summary>
    /// A tab that is a plain button, for a screen that lights its tabs itself by swapping the face's sprite for one
    /// drawn as <see cref="Frames.LitTab"/>: unlit, it looks as a tab of <see cref="Tabs"/> does.
    /// </summary>
    public static Button TabButton(
        this RectObject parent,
        Words caption,
        float x,
        float y,
        float w,
        float h = TabHeight
    )
    {
        var tab = parent.Picture(Frames.Tab, x, y, w, h).Rect;
        tab.TabCaption(caption);
        return tab.Answering(SoundName.CShopTab, pressedScale: 0.96f).Add<Button>();
    }

    private static Label TabCaption(this RectObject tab, Words caption) =>
        tab.Text(caption, 0, Lift - 1, tab.Size.X - 20, tab.Size.Y - 20, 25);

    /// <summary>Makes any rectangle a toggle that shows a child only while it is on.</summary>
    public static Toggle Toggling(
        this RectObject rect,
        RectObject onLook,
        ToggleGroup? group = null,
        string sound = SoundName.GBtnGen
    )
    {
        var toggle = rect.Answering(sound, pressedScale: 0.96f).Add(new Toggle { OnLook = onLook.Hidden() });
        toggle.Group = group;
        return toggle;
    }

    /// <summary>A sliding on/off switch, 104 by 52.</summary>
    public static Toggle OnOff(this RectObject parent, float x, float y)
    {
        var root = parent.Group(x, y, 104, 52).Named("OnOff");
        var off = root.Picture(Frames.SwitchOff).Cover().Rect;
        var toggle = root.Toggling(root.Picture(Frames.SwitchOn).Cover().Rect);
        toggle.OffLook = off;
        return toggle;
    }

    /// <summary>A hidden bright frame around the parent, to show that it is the chosen one.</summary>
    public static RectObject Highlight(this RectObject parent) =>
        parent.Picture(Frames.Selected).Cover(-4, -4).Loose().Hidden().Rect;

    /// <summary>Makes a cell one of a set from which the player picks, with a highlight while it is picked.</summary>
    public static Switch Selectable(this RectObject cell, SwitchGroup? group = null) =>
        cell.Answering(SoundName.GBtnGen, pressedScale: 0.96f)
            .Add(new Switch { showBg = cell.Highlight(), group = group });

    public static TextInput TextInput(
        this RectObject parent,
        Words placeholder,
        float x,
        float y,
        float w,
        int limit = 0,
        float h = 68
    )
    {
        var field = parent.Picture(Frames.Field, x, y, w, h).Catching().Rect;
        var hint = field.Text(placeholder, 0, 0, w - 40, h - 20, 26).Left().Tint(Colors.Soft.WithAlpha(0.6f));
        var label = field.Text("", 0, 0, w - 40, h - 20, 28).Left().Verbatim();
        label.Wrap = false;
        var caret = label.Rect.Picture(null, 0, 0, 3, 32).Tint(Colors.Ink);
        return field.Add(
            new TextInput
            {
                Label = label,
                Placeholder = hint,
                Caret = caret,
                CharacterLimit = limit,
            }
        );
    }

    /// <summary>A dropdown whose list opens below it and scrolls past the given number of rows.</summary>
    public static Dropdown Dropdown(
        this RectObject parent,
        float x,
        float y,
        float w,
        float rows = 6.5f,
        bool listsLanguages = false
    )
    {
        const float RowHeight = 64;
        var field = parent.Picture(Frames.Field, x, y, w, RowHeight).Named("Dropdown").Rect;
        var caption = field.Text("", -18, 0, w - 76, 44).Left();
        field.Icon(Icons.Expand, -32, 0, 30).Pin(Alignment.Right);

        var list = field
            .Picture(Frames.Field, 0, -4, w, rows * RowHeight + 16)
            .Catching()
            .Rect.Pin(Alignment.Bottom)
            .From(Alignment.Top);
        var item = list.Scroll(0, 0, w - 16, rows * RowHeight, gap: 0).Content.Group(0, 0, w - 16, RowHeight);
        var lit = item.Patch(Colors.Inset, 0, 0, w - 16, RowHeight - 4, 12);
        item.Text("", 0, 0, w - 44, 44).Left().Require<AutoSetFont>().UseFontByCountry = listsLanguages;
        item.Toggling(lit);
        return field
            .Answering(SoundName.GBtnGen, pressedScale: 1)
            .Add(new Dropdown { Caption = caption, ListTemplate = list.Hidden() });
    }

    /// <summary>A bar with a value; it has a knob and follows the pointer only when it is draggable.</summary>
    public static Slider Slider(
        this RectObject parent,
        float x,
        float y,
        float w,
        float h = 28,
        Hue hue = Hue.Sun,
        bool draggable = false
    )
    {
        var fill = parent.Bar(x, y, w, h, hue);
        var track = fill.Owner.Parent as RectObject ?? fill.Rect;
        track.Require<Image>().CatchesTaps = draggable;
        var knob = draggable ? track.Icon(Frames.Knob, 0, 0, h * 1.7f).Catching().Rect : null;
        return track.Add(
            new Slider
            {
                FillImage = fill,
                Handle = knob,
                Interactable = draggable,
            }
        );
    }
}
