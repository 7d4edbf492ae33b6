/*
 * Opens and closes test screens through UIMgr and checks which stay open, which callbacks run and
 * whether input is blocked; the last two tests cover AnimTool and BtnClickAnim instead. Screens
 * are registered with a CanvasRig first and then addressed by type, which is why First, Second and
 * Third are separate classes. Their shared base logs its lifecycle calls in one string, so that
 * order and repetition can be asserted together. A hide with a motion needs host time to end, so
 * tests advance the host before they check its outcome.
 */
namespace Orvane.Tests.Framework;

public sealed class ScreenTests : IDisposable
{
    private readonly CanvasRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A second hide arrives while the first is under way, and then the screen is reopened. The
    /// history may hold one hide only, the callback must have run although the motion was cut
    /// short, and scale, position and alpha must be back at their full values rather than where the
    /// hide left them.
    /// </summary>
    [Theory]
    [InlineData(UIAnimType.DoNothing)]
    [InlineData(UIAnimType.DoScale)]
    [InlineData(UIAnimType.DoHoriz)]
    [InlineData(UIAnimType.DoVertl)]
    [InlineData(UIAnimType.DoFade)]
    [InlineData(UIAnimType.Animation)]
    public void A_screen_reopened_while_hiding_stays_open_and_whole_even_when_paused(UIAnimType motion)
    {
        var screen = rig.Add(new First(), motion: motion);
        Time.Scale = 0;
        UIMgr.ShowPanel<First>();
        rig.Host.Advance(1);
        var completions = 0;
        UIMgr.HideUI<First>(() => completions++);
        UIMgr.HideAllUI(true);
        // A motion is caught 0.1 s into the hide, while DoNothing is reopened with no time
        // passing. Time.Scale is 0 here, so a motion that followed scaled time would never finish.
        rig.Host.Advance(motion == UIAnimType.DoNothing ? 0 : 0.1f);

        UIMgr.ShowPanel<First>();
        rig.Host.Advance(1);

        Assert.True(screen.Owner.ActiveSelf && UIMgr.IsShowing<First>());
        Assert.Equal((1, "init show hide show"), (completions, screen.History));
        Assert.Equal(
            (Vector3.One, Vector3.Zero, 1f),
            (screen.Owner.LocalScale, screen.Owner.LocalPosition, screen.Require<FadeGroup>().Alpha)
        );

        // This hide brings no callback, so the count stays at 1 unless the interrupted hide's
        // callback was kept and run again.
        UIMgr.HideUI<First>();
        rig.Host.Advance(1);
        Assert.False(screen.Owner.ActiveSelf);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(UIAnimType.DoScale)]
    [InlineData(UIAnimType.DoHoriz)]
    [InlineData(UIAnimType.DoFade)]
    [InlineData(UIAnimType.Animation)]
    public void A_screen_says_it_moves_while_it_comes_in_or_goes_out_and_not_at_rest(UIAnimType motion)
    {
        // IsMoving changes with time, so it is sampled into locals on the way; the fourth value is
        // read in the assertion, once the hide has ended.
        var screen = rig.Add(new First(), motion: motion);
        UIMgr.ShowPanel<First>();
        rig.Host.Advance(0.1f);
        bool comingIn = screen.IsMoving;
        rig.Host.Advance(1);
        bool atRest = screen.IsMoving;
        UIMgr.HideUI<First>();
        rig.Host.Advance(0.1f);
        bool goingOut = screen.IsMoving;
        rig.Host.Advance(1);

        Assert.Equal((true, false, true, false), (comingIn, atRest, goingOut, screen.IsMoving));
    }

    [Fact]
    public void A_hiding_screen_takes_no_taps_and_runs_only_its_first_action()
    {
        var screen = rig.Add(new First());
        var button = RectObject.Create("Take", screen.Rect).Add<Button>();
        var paid = new List<string>();
        button.Clicked.Add(() => paid.Add("tap"));
        UIMgr.ShowPanel<First>();

        // The text is built when the callback runs, so it records that the screen still counts as
        // showing at that moment. IsShowing turns false only afterwards.
        UIMgr.HideUI<First>(() => paid.Add($"take while shown: {UIMgr.IsShowing<First>()}"));
        UIMgr.HideUI<First>(() => paid.Add("double"));
        button.Submit();
        rig.Host.Advance(1);
        Assert.Equal(["take while shown: True"], paid);
        Assert.False(UIMgr.IsShowing<First>());

        UIMgr.ShowPanel<First>();
        button.Submit();
        Assert.Equal("tap", paid[^1]);
    }

    [Fact]
    public void Queued_pop_ups_open_one_per_hide_and_each_only_once()
    {
        rig.Add(new First(), UILevel.Dialog);
        rig.Add(new Second(), UILevel.View);
        var opened = 0;
        Action open = () => opened++;
        UIMgr.ShowPanel<First>();
        // First is open, so these three requests wait. Its hide releases just one of them, which
        // opens Second and leaves opened at 0.
        rig.Screens.HandleWindow(() => UIMgr.ShowPanel<Second>());
        rig.Screens.HandleWindow(open);
        rig.Screens.HandleWindow(open);

        UIMgr.HideUI<First>();
        rig.Host.Advance(1);
        Assert.Equal((true, 0), (UIMgr.IsShowing<Second>(), opened));

        // One round per character of the string, so Second is hidden five times. The first hide
        // runs open; the later ones would reveal the second queued copy if it had been kept.
        foreach (var _ in "twice")
        {
            UIMgr.HideUI<Second>();
            rig.Host.Advance(1);
            UIMgr.ShowPanel<Second>();
        }
        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_conditional_request_waits_for_the_other_screens_and_keeps_the_latest_record()
    {
        rig.Add(new First(), UILevel.Bottom);
        rig.Add(new Second());
        var waiting = rig.Add(new Third());
        UIMgr.ShowPanel<First>();
        UIMgr.ShowPanel<Second>();

        // Passing typeof(First) exempts that screen from the wait, so only Second holds Third
        // back. Note is a record and is compared by its text, which tells the two requests apart.
        UIMgr.ShowPanel<Third>(new Note("old"), typeof(First));
        UIMgr.ShowPanel<Third>(new Note("new"), typeof(First));
        Assert.False(UIMgr.IsShowing<Third>());
        UIMgr.HideUI<Second>();

        Assert.Equal(new Note("new"), waiting.Record);
    }

    /// <summary>
    /// The mode is set on Third, which opens last, so it acts on the two screens already open: a
    /// count of 3 means that neither was closed.
    /// </summary>
    [Theory]
    [InlineData(UIShowMode.DoNothing, 3)]
    [InlineData(UIShowMode.HideAllExceptTop, 2)]
    [InlineData(UIShowMode.HideAll, 1)]
    public void The_show_mode_decides_which_screens_stay(UIShowMode mode, int shown)
    {
        rig.Add(new First(), UILevel.Bottom);
        rig.Add(new Second());
        rig.Add(new Third { showMode = mode });

        UIMgr.ShowPanel<First>();
        UIMgr.ShowPanel<Second>();
        UIMgr.ShowPanel<Third>();

        Assert.Equal(shown, rig.Screens.GetDicShowingUI());
    }

    [Fact]
    public void The_mask_blocks_again_after_its_screen_was_closed_and_one_release_lifts_it()
    {
        UICommonUtil.SetMaskShow(false);
        Assert.False(UIMgr.IsShowing<MaskPanel>());
        UICommonUtil.SetMaskShow(true);
        // This closes the mask without a release. If the earlier request still counted, the single
        // release at the end would leave one outstanding and the input blocked.
        UIMgr.HideAllUI(true);
        rig.Host.Advance(1);

        UICommonUtil.SetMaskShow(true);
        Assert.True(rig.BlocksInput);
        UICommonUtil.SetMaskShow(false);
        Assert.False(rig.BlocksInput);
    }

    [Fact]
    public void Opening_a_top_bar_box_does_not_strand_an_arc()
    {
        var marker = SceneObject.Create("Marker");
        var box = RectObject.Create("Box", null);
        var landed = 0;
        // The arc is at its height of 3 after 0.5 s, so it lasts about 1 s. The box's animations
        // start in mid-flight on the same AnimTool, and by 1.1 s the marker must have landed once
        // and been switched off.
        AnimTool.Instance.Parabola(marker, new Vector3(4, 0, 2), () => landed++, 3);
        rig.Host.Advance(0.5f);
        Assert.Equal(3, marker.Position.Y, 0.05f);

        AnimTool.Instance.DoScaleAnim(box, 0, 0, 0.3f);
        AnimTool.Instance.TopUIMove(box, false, 2);
        rig.Host.Advance(0.6f);

        Assert.Equal((1, new Vector3(4, 0, 2), false), (landed, marker.Position, marker.ActiveSelf));
    }

    [Fact]
    public void A_held_button_repeats_ever_faster_until_it_is_let_go()
    {
        var button = RectObject.Create("Upgrade", null).Add<Button>();
        var hold = button.Owner.Add<BtnClickAnim>();
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        hold.OnPointerDown(default!);
        rig.Host.Advance(1.02f);
        hold.OnPointerUp(default!);
        rig.Host.Advance(1);

        // The five clicks fall within the 1.02 s of holding; the second after the release adds
        // none and must end with the scale back at one.
        Assert.Equal((5, Vector3.One), (clicks, button.Owner.LocalScale));
    }

    private sealed record Note(string Text) : UIDataBase;

    /// <summary>
    /// OnInit adds no leading space because it is expected first. Record holds the data of the
    /// latest OnShow, null included, and a hide does not clear it.
    /// </summary>
    private abstract class Recording : UIBase
    {
        public string History { get; private set; } = "";
        public UIDataBase? Record { get; private set; }

        protected override void OnInit() => History += "init";

        protected override void OnShow(UIDataBase? data) => (History, Record) = (History + " show", data);

        protected override void OnHide() => History += " hide";
    }

    private sealed class First : Recording;

    private sealed class Second : Recording;

    private sealed class Third : Recording;
}
