using System.Diagnostics;

namespace Orvane.Dev;

/// <summary>
/// Plays a new game in the real window by clicks, as a player in their first half hour would: the tutorial, then
/// building, upgrading, the bar's screens, visitors, zoom and pan. It runs between the frames of the window's own loop,
/// and every second puts what the window shows through the layout check, keeping a picture of each moment that shows a
/// new fault and one every few seconds besides.
/// </summary>
internal sealed class WindowPlayer(string folder, TimeSpan length, int seed)
{
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan PictureEvery = TimeSpan.FromSeconds(10);

    // A click is answered by a motion that takes about this long to settle.
    private static readonly TimeSpan AfterAClick = TimeSpan.FromSeconds(0.7);

    private readonly Stopwatch clock = new();
    private readonly Random dice = new(seed);
    private readonly WindowPointer pointer = new();
    private readonly LayoutAudit audit = new();
    private readonly Dictionary<string, int> presses = [];
    private readonly SortedSet<string> screensSeen = [];
    private readonly Queue<Func<IEnumerable<float>>> plan = new();
    private IEnumerator<float>? errand;
    private TimeSpan nextStep;
    private TimeSpan nextLook;
    private TimeSpan nextPicture;
    private TimeSpan? pictureAfterClick;
    private int faultsSeen;
    private int mainBarScreen;
    private string doing = "start";

    /// <summary>What went wrong in the script itself, if anything did.</summary>
    public Exception? Failure { get; private set; }

    public void OnFrame()
    {
        if (!clock.IsRunning)
            clock.Start();
        var now = clock.Elapsed;
        if (now >= length || Failure is not null)
        {
            App.Quit();
            return;
        }
        if (!PlayerDataMgr.HasState || UIPanelManager.Existing is null)
            return;
        try
        {
            Look(now);
            if (now >= nextStep)
                nextStep = now + TimeSpan.FromSeconds(Step());
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Failure = error;
            Console.Error.WriteLine($"The run stopped while it did {doing}: {error}");
        }
    }

    /// <summary>Writes the faults beside the pictures, says how the run went, and returns the number of faults.</summary>
    public int Report()
    {
        var faults = audit.Faults.ToList();
        File.WriteAllLines(Path.Combine(folder, "layout-faults.txt"), faults);
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine($"Screens reached: {string.Join(' ', screensSeen)}");
        Console.WriteLine(
            $"{clock.Elapsed.TotalMinutes:0.0} minutes, {pointer.Clicks} clicks, {faults.Count} places with text under {LayoutAudit.SmallestText} or a tap target under {LayoutAudit.SmallestTapTarget} canvas units, or where one thing hides another."
        );
        return faults.Count;
    }

    private void Look(TimeSpan now)
    {
        foreach (var screen in UIPanelManager.Instance.ShownScreens)
            screensSeen.Add(screen.Owner.Name);
        if (now < nextLook && (pictureAfterClick is not { } due || now < due))
            return;
        // A screen is measured at rest, as the gallery pictures it, not while it grows in or shrinks away.
        // A closing screen is no longer among those shown, but still shrinks away on the canvas.
        if (UIPanelManager.Instance.UICanvas.GetAllInChildren<UIBase>().Any(IsMoving))
            return;
        nextLook = now + LookEvery;
        string name = $"{(int)now.TotalMinutes:00}-{now.Seconds:00}-{doing}";
        audit.Look(name);
        int faults = audit.Faults.Count();
        if (faults > faultsSeen || now >= nextPicture || pictureAfterClick is { } after && now >= after)
        {
            pointer.Picture(Path.Combine(folder, $"{name}.png"));
            nextPicture = now + PictureEvery;
            pictureAfterClick = null;
        }
        faultsSeen = faults;
    }

    /// <summary>Takes the next step of the errand in hand, and says how many seconds to wait before the one after.</summary>
    private float Step()
    {
        while (errand is null || !errand.MoveNext())
        {
            errand?.Dispose();
            errand = NextErrand().GetEnumerator();
        }
        return errand.Current;
    }

    private IEnumerable<float> NextErrand()
    {
        if (!IsTutorialOver)
            return Run("tutorial", Tutorial);
        if (TopWindow is { } opened)
            return Run($"close-{opened.Owner.Name}", () => CloseWhatOpened(opened));
        if (plan.Count == 0)
            foreach (
                var next in (Func<IEnumerable<float>>[])
                    [
                        Collect,
                        Build,
                        Stall,
                        MainBarScreen,
                        Visitor,
                        Pan,
                        Collect,
                        Stall,
                        MainBarScreen,
                        Zoom,
                        Build,
                        Visitor,
                        MainBarScreen,
                    ]
            )
                plan.Enqueue(next);
        var errandToDo = plan.Dequeue();
        return Run(errandToDo.Method.Name, errandToDo);
    }

    private IEnumerable<float> Run(string name, Func<IEnumerable<float>> steps)
    {
        doing = name;
        // An errand that has nothing to do still lets a frame pass.
        yield return 0.1f;
        foreach (var wait in steps())
            yield return wait;
    }

    private static bool IsTutorialAsking =>
        GuideMgr.Instance.Target is not null && UIMgr.GetUI<GuidePanel>() is { IsActiveAndEnabled: true };

    private static bool IsTutorialOver => GuideMgr.Instance is { isCloseGuide: true, isGuideIng: false };

    private IEnumerable<float> Tutorial()
    {
        while (!IsTutorialOver)
        {
            if (!IsTutorialAsking || GuideMgr.Instance.Target is not { } target)
            {
                yield return 0.3f;
                continue;
            }
            var dialog = UIMgr.GetUI<GuidePanel>()!.guideDialogNode;
            if (dialog.qtOjb.ActiveInHierarchy)
                ClickOn(dialog.fastBtn.IsActiveAndEnabled ? dialog.fastBtn.Owner : dialog.nextBtn.Owner);
            else if (target is RectObject)
                ClickOn(target);
            else
                ClickAt(CarmerMgr.Instance.WorldToScreen(target.Position));
            yield return 1f;
        }
    }

    /// <summary>A pop-up that opened by itself, or one that an errand left open: it is looked at, then closed.</summary>
    private IEnumerable<float> CloseWhatOpened(UIBase window)
    {
        yield return 1.5f;
        for (int tries = 0; tries < 4 && TopWindow == window; tries++)
        {
            Close(window);
            yield return 1f;
        }
    }

    /// <summary>Opens the next of the bar's screens, presses a thing or two in it, and closes it.</summary>
    private IEnumerable<float> MainBarScreen()
    {
        if (UIMgr.GetUI<MainPanel>() is not { } hud)
            yield break;
        Button[] openers =
        [
            hud.Map_btn,
            hud.Data_btn,
            hud.restaurant_btn,
            hud.customer_btn,
            hud.storeBtn,
            hud.task_btn,
            hud.Setting_btn,
            hud.playerInfoBtn,
            hud.rank_btn,
        ];
        var opener = openers[mainBarScreen++ % openers.Length];
        doing = $"MainBar-{opener.Owner.Name}";
        if (!ClickOn(opener.Owner))
            yield break;
        yield return 2.5f;
        for (int presses = 0; presses < 2 && TopWindow is { } window; presses++)
        {
            _ = ClickAControl(window);
            yield return 1.5f;
        }
        foreach (var wait in CloseAll())
            yield return wait;
    }

    /// <summary>Clicks a sign that floats over something to be built, and builds it where the coins allow.</summary>
    private IEnumerable<float> Build()
    {
        var signs = WorldButtons();
        if (signs.Count == 0)
            yield break;
        if (!ClickOn(signs[dice.Next(signs.Count)].Owner))
            yield break;
        yield return 1.5f;
        foreach (var wait in PressUpgrades(times: 2))
            yield return wait;
    }

    /// <summary>Clicks a stall, table or other facility in view, and upgrades it a few times.</summary>
    private IEnumerable<float> Stall()
    {
        var seen = new List<Vector2>();
        foreach (var box in SceneObject.FindComponents<BoxCollider>())
            if (
                !box.IsTrigger
                && box.Owner.GetInParents<BuildItem>() is not null
                && Camera.Main?.WorldToScreen(box.WorldBounds.Center).XY() is { } point
                && Inside(point)
                && Canvas.HitTest(point) is null
            )
                seen.Add(point);
        if (seen.Count == 0)
            yield break;
        ClickAt(seen[dice.Next(seen.Count)]);
        yield return 1.5f;
        foreach (var wait in PressUpgrades(times: 4))
            yield return wait;
    }

    /// <summary>Greets a visitor who waits in view, and answers him.</summary>
    private IEnumerable<float> Visitor()
    {
        var waiting = (CustomerSpeMgr.instance?.customerSpes ?? []).FirstOrDefault(BattleMgr.IsGreetable);
        if (waiting?.Owner.Get<BoxCollider>() is not { } figure)
            yield break;
        var point = CarmerMgr.Instance.WorldToScreen(figure.WorldBounds.Center);
        if (!Inside(point))
            yield break;
        ClickAt(point);
        yield return 2f;
        for (int answers = 0; answers < 5 && TopWindow is { } window; answers++)
        {
            _ = ClickAControl(window);
            yield return 1.5f;
        }
        foreach (var wait in CloseAll())
            yield return wait;
    }

    /// <summary>Collects what floats over the restaurant to be clicked: coins, tips, signs.</summary>
    private IEnumerable<float> Collect()
    {
        for (int clicks = 0; clicks < 3; clicks++)
        {
            var buttons = WorldButtons();
            if (buttons.Count == 0 || !ClickOn(buttons[dice.Next(buttons.Count)].Owner))
                yield break;
            yield return 0.8f;
            if (TopWindow is not null)
                yield break;
        }
    }

    private IEnumerable<float> Pan()
    {
        var from = Display.Size * new Vector2(0.5f, 0.5f);
        var to = from + new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Display.Size * 0.5f;
        pointer.Press(from);
        yield return 0.05f;
        for (int step = 1; step <= 8; step++)
        {
            pointer.MoveTo(Vector2.Lerp(from, to, step / 8f));
            yield return 0.03f;
        }
        pointer.Release(to);
        SoonAPicture();
        yield return 1f;
    }

    private IEnumerable<float> Zoom()
    {
        var middle = Display.Size / 2;
        pointer.Wheel(middle, 3);
        SoonAPicture();
        yield return 2f;
        pointer.Wheel(middle, -3);
        SoonAPicture();
        yield return 1.5f;
    }

    private IEnumerable<float> PressUpgrades(int times)
    {
        for (int pressed = 0; pressed < times && TopWindow is { } window; pressed++)
        {
            var upgrade = window
                .GetAllInChildren<UpgradeButton>()
                .Select(button => button.button)
                .FirstOrDefault(button => button.CanInteract && GameSession.CanTap(button));
            if (upgrade is null)
                break;
            ClickOn(upgrade.Owner);
            yield return 1.2f;
        }
        foreach (var wait in CloseAll())
            yield return wait;
    }

    private IEnumerable<float> CloseAll()
    {
        for (int tries = 0; tries < 4 && TopWindow is { } window; tries++)
        {
            Close(window);
            yield return 1f;
        }
    }

    private void Close(UIBase window)
    {
        if (window.CloseBtn is { } close && ClickOn(close.Owner))
            return;
        // Nothing of it can be reached under a tooltip, which closes at a click anywhere.
        if (!ClickAControl(window))
            ClickAt(Display.Size / 2);
    }

    /// <summary>Clicks the control of a window that has been clicked least, but not its close button.</summary>
    private bool ClickAControl(UIBase window)
    {
        var controls = window
            .GetAllInChildren<Control>()
            .Where(control => control.CanInteract && control.Owner != window.CloseBtn?.Owner)
            .Select(control => (Control: control, Point: GameSession.PointOn(control.Owner)))
            .Where(found => found.Point is not null)
            .ToList();
        if (controls.Count == 0)
            return false;
        var least = controls.Min(found => presses.GetValueOrDefault(found.Control.Owner.Path));
        var choices = controls.Where(found => presses.GetValueOrDefault(found.Control.Owner.Path) == least).ToList();
        var (control, point) = choices[dice.Next(choices.Count)];
        presses[control.Owner.Path] = least + 1;
        ClickAt(point!.Value);
        return true;
    }

    private static List<Button> WorldButtons() =>
        UIPanelManager.Instance.UICanvas.Children.FirstOrDefault(page => page.Name == nameof(UILevel.WorldToScreen))
            is { } layer
            ? [.. layer.GetAllInChildren<Button>().Where(button => button.CanInteract && GameSession.CanTap(button))]
            : [];

    private bool ClickOn(SceneObject target)
    {
        if (GameSession.PointOn(target) is not { } point)
            return false;
        ClickAt(point);
        return true;
    }

    private void ClickAt(Vector2 point)
    {
        pointer.Click(point);
        SoonAPicture();
    }

    private void SoonAPicture() => pictureAfterClick = clock.Elapsed + AfterAClick;

    private static bool Inside(Vector2 point) => new Box2(Vector2.Zero, Display.Size).Contains(point);

    // A screen's own timeline plays its parts as nested tweens, which no target reports as playing, so the screen
    // itself is asked; a tween of its own besides (a bounce) also counts.
    private static bool IsMoving(UIBase screen) =>
        screen.IsMoving
        || Tweens.IsPlaying(screen.Owner)
        || screen.DoAnimContent is { } content && (Tweens.IsPlaying(content) || content.LocalScale.X < 0.98f);

    /// <summary>The sheet or pop-up drawn last.</summary>
    private static UIBase? TopWindow
    {
        get
        {
            UIBase? top = null;
            foreach (var screen in UIPanelManager.Existing?.ShownScreens ?? [])
                if (screen.uiLevel is UILevel.View or UILevel.Dialog && (top is null || IsAbove(screen, top)))
                    top = screen;
            return top;
        }
    }

    private static bool IsAbove(UIBase one, UIBase other) =>
        one.uiLevel == other.uiLevel ? one.Owner.SiblingIndex > other.Owner.SiblingIndex : one.uiLevel > other.uiLevel;
}
