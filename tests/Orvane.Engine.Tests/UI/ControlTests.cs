/*
 * Drives buttons, toggles, a dropdown and a text input through the host's input and checks what
 * they report. Controls are placed in canvas units and taps aim at the same units, so the
 * positions and sizes in the set-up decide what is hit. Most results come from the Clicked and
 * Changed events, whose handlers count or record what they hear.
 */
namespace Orvane.Engine.Tests;

public sealed class ControlTests : CanvasFixture
{
    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, false, 0)]
    public void A_button_clicks_only_when_it_and_its_group_allow(
        bool interactable,
        bool enabled,
        bool groupInteractable,
        int expected
    )
    {
        var button = Solid(parent: Box().Add(new FadeGroup { Interactable = groupInteractable }).Owner).Add<Button>();
        (button.Interactable, button.Enabled) = (interactable, enabled);
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        Tap(0, 0);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_bound_method_follows_a_clone_to_its_own_component()
    {
        var original = Solid().Add<Counter>();
        original.Owner.Add<Button>().Bind(original, nameof(Counter.Count));
        // The clone lies exactly over the original and is the later sibling, so it takes the tap.
        // Its own counter rising while the original's stays at 0 shows that the binding moved
        // along with the copy.
        var copy = original.Owner.Clone(Root).Require<Counter>();
        Tap(0, 0);
        Assert.Equal((0, 1), (original.Calls, copy.Calls));
    }

    [Fact]
    public void A_group_reports_the_old_toggle_first_even_while_hidden_and_only_code_switches_all_off()
    {
        var group = Box(w: 400).Add<ToggleGroup>();
        var heard = new List<string>();
        // Each is 100 wide, so at -100 and 100 they do not overlap and a tap reaches just one.
        var (a, b) = (Member("a", -100), Member("b", 100));

        group.SetActive(false);
        a.IsOn = true;
        b.IsOn = true;
        group.SetActive(true);
        // Tapping the toggle that is on leaves it on and reports nothing. Code can switch it off,
        // which gives "b off"; the last tap then adds "a on" alone, as no other toggle is left to
        // turn off.
        Tap(100, 0);
        Assert.True(b.IsOn);
        b.IsOn = false;
        Tap(-100, 0);
        Assert.Equal(["a on", "a off", "b on", "b off", "a on"], heard);

        Toggle Member(string name, float x)
        {
            var toggle = Solid(x, parent: group.Owner).Add(new Toggle { Group = group });
            toggle.Changed.Add(on => heard.Add($"{name} {(on ? "on" : "off")}"));
            return toggle;
        }
    }

    [Fact]
    public void A_dropdown_opens_above_later_siblings_and_closes_on_a_choice()
    {
        var field = Solid();
        // The list spans y from -350 to -50. Filled from the top with three rows of 100, their
        // middles lie at -100, -200 and -300, so the tap at -300 picks index 2.
        var list = Box(0, -200, 100, 300, field).Add(new ColumnLayout { Alignment = Alignment.Top }).Rect;
        Solid(parent: list).Add<Toggle>();
        list.SetActive(false);
        // A later sibling that covers the same area as the list. It would take the second tap if
        // the open list were not raised above it.
        Solid(0, -200, 400, 300);
        var dropdown = field.Add(
            new Dropdown
            {
                Options = ["a", "b", "c"],
                ListTemplate = list,
                Caption = Box().Add<Label>(),
            }
        );
        int chosen = -1;
        dropdown.Changed.Add(index => chosen = index);

        Tap(0, 0);
        Tap(0, -300);
        Assert.Equal((2, "c", false), (chosen, dropdown.Caption?.Text, dropdown.IsOpen));
    }

    [Fact]
    public void Typing_needs_focus_and_neither_the_limit_nor_backspace_splits_a_character()
    {
        var input = Solid().Add(new TextInput { CharacterLimit = 4 });
        Run.Input.Type("x");
        Run.Step();
        Tap(0, 0);
        Run.Input.Type("a😀😀");
        Run.Step();
        // The limit counts UTF-16 units: "a" takes one and each emoji two. The first emoji brings
        // the text to 3, and the second would make 5, so it is dropped whole although one unit is
        // still free.
        Assert.Equal("a😀", input.Text);

        Run.Input.KeyDown(Key.Backspace);
        Run.Step();
        Assert.Equal("a", input.Text);
        // Lands outside the field, which ends at x = 50, and so takes the focus away.
        Tap(200, 0);
        Assert.False(input.IsFocused);
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
