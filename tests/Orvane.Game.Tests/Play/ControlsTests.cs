/*
 * Checks the behaviour of single controls: hold-to-repeat buttons, grouped switches, star slots
 * and a frame that fits its text. The tests call the pointer handlers directly in the order down,
 * up, click, so a control must itself decide whether the click after a hold still counts. Repeats
 * depend on time, so the host is advanced between press and release.
 */
namespace Orvane.Tests.Play;

public sealed class ControlsTests : IDisposable
{
    private static readonly PointerEvent Pointer = new();

    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A hold of 0.2 s is still a click. By 0.35 s the first repeat has come and the click is
    /// swallowed, and by 0.6 s there are three.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 1)]
    [InlineData(0.35f, 1, 0)]
    [InlineData(0.6f, 3, 0)]
    public void A_held_button_repeats_in_place_of_its_click_even_while_the_game_is_paused(
        float held,
        int repeats,
        int clicks
    )
    {
        var button = RectObject.Create("Upgrade", null).Add<ButtonExtend>();
        var (repeated, clicked) = (0, 0);
        button.onPress.Add(() => repeated++);
        button.Clicked.Add(() => clicked++);
        Time.Scale = 0;

        button.OnPointerDown(Pointer);
        host.Advance(held);
        button.OnPointerUp(Pointer);
        button.OnPointerClick(Pointer);
        // A further second after the release shows that the repeats have stopped.
        host.Advance(1);

        Assert.Equal((repeats, clicks), (repeated, clicked));
    }

    [Fact]
    public void A_hold_stopped_at_a_milestone_buys_nothing_more_on_release()
    {
        var button = RectObject.Create("Upgrade", null).Add<ButtonExtend>();
        var bought = 0;
        // The flag is false after the first purchase and true after the second, which ends the
        // repeats although the button stays held for 2 s. The click that follows must not buy a
        // third.
        button.onPress.Add(() => button.isOverLongPress = ++bought == 2);
        button.Clicked.Add(() => bought++);

        button.OnPointerDown(Pointer);
        host.Advance(2);
        button.OnPointerUp(Pointer);
        button.OnPointerClick(Pointer);

        Assert.Equal(2, bought);
    }

    [Fact]
    public void Clicking_a_switch_turns_off_the_other_of_its_group_but_never_itself()
    {
        var group = SceneObject.Create("Group").Add<SwitchGroup>();
        var first = SceneObject.Create("First").Add(new Switch { group = group });
        var second = SceneObject.Create("Second").Add(new Switch { group = group });
        List<bool> heard = [];
        first.onValueChanged.Add(heard.Add);

        first.OnPointerClick(Pointer);
        first.OnPointerClick(Pointer);
        second.OnPointerClick(Pointer);

        // The second click on first raises nothing, as it may not turn itself off. The false comes
        // from clicking second.
        Assert.Equal([true, false], heard);
        Assert.True(second.IsOn);
    }

    // A width of -1 stands for a hidden slot.
    [Theory]
    [InlineData(5, 2.6f, false, new[] { 40f, 40, 20, 0, 0 })]
    [InlineData(2, 5, false, new[] { 40f, 40, -1, -1, -1 })]
    [InlineData(1.5f, 1.5f, false, new[] { 40f, 20, -1, -1, -1 })]
    [InlineData(3, 1.5f, true, new[] { 40f, -1, 20, 0, -1 })]
    public void A_star_requirement_shows_its_slots_filled_in_quarters(
        float need,
        float have,
        bool twoRows,
        float[] widths
    )
    {
        var root = RectObject.Create("Stars", null);
        // ToList builds the slots now; left lazy, they would not exist when StarLightRule runs and
        // would be made afresh when the widths are read.
        var masks = widths
            .Select(_ =>
            {
                var slot = RectObject.Create("Slot", root);
                slot.SizeDelta = new Vector2(40);
                return RectObject.Create("Mask", slot).Add<RectMask>().Rect;
            })
            .ToList();

        root.Add(new StarRule { downStarObj = twoRows ? SceneObject.Create("Row") : null }).StarLightRule(need, have);

        // A slot 40 wide shows quarters as steps of 10: having 2.6 fills two slots and leaves 0.6,
        // cut to two quarters, or 20. With two rows the second slot is skipped, so a need of 3
        // uses the first, third and fourth. ActiveInHierarchy also catches a mask whose parent
        // slot is off.
        Assert.Equal(widths, masks.Select(mask => mask.ActiveInHierarchy ? mask.SizeDelta.X : -1));
    }

    [Theory]
    [InlineData(200, 250)]
    [InlineData(150, 180)]
    public void A_frame_grows_only_for_a_text_that_does_not_fit(float textWidth, float frameWidth)
    {
        var frame = RectObject.Create("Frame", null).Add<Image>();
        var label = RectObject.Create("Text", frame.Owner).Add<Label>();
        frame.Rect.SizeDelta = new Vector2(180, 50);
        label.Rect.SizeDelta = new Vector2(textWidth, 30);
        var adapter = frame.Owner.Add(
            new TextureAdaptText
            {
                texture = frame,
                needAdaptText = label,
                param = 20,
                offset = new Vector2(30, 0),
            }
        );

        // A text of 200 gives 200 + 20 + 30 = 250. For 150 that sum would be 200, yet the frame
        // stays at 180, so the full sum does not decide whether the text fits.
        Assert.Equal(frameWidth, adapter.AdaptWidth().X);
    }
}
