namespace Orvane.Dev;

/// <summary>
/// Carries out the greedy player's errands by taps. A card or a passer-by can get in the way at any moment, so each errand
/// tells whether it came off, and leaves trying again to the caller.
/// </summary>
public sealed partial class Hands(GameSession game)
{
    /// <summary>The seconds between two taps of an unhurried player.</summary>
    private const float Pace = 0.25f;
    private const float Opening = 0.5f;
    private const float LongestEffect = 5;

    /// <summary>What the open screen was opened for: a facility's tap box or a button of the main screen.</summary>
    private SceneObject? doorway;

    /// <summary>Hears of the coins that an absence paid.</summary>
    public Action<long>? PaidForTimeAway { get; set; }

    /// <summary>What last got in the way.</summary>
    public string Obstacle { get; private set; } = "";

    private static MainPanel Hud => UIMgr.GetUI<MainPanel>().Required();

    /// <summary>The view or dialog in front, if there is one.</summary>
    private static UIBase? Front =>
        UIPanelManager
            .Instance.ShownScreens.Where(screen =>
                screen is { uiLevel: UILevel.View or UILevel.Dialog, IsOpen: true } and not TopUIPanel
            )
            .OrderBy(screen => screen.uiLevel)
            .ThenBy(screen => screen.Owner.SiblingIndex)
            .LastOrDefault();

    /// <summary>Closes screens, and turns down offers, until the restaurant is in view.</summary>
    public bool CloseAll()
    {
        doorway = null;
        const int MostScreens = 12;
        for (int closed = 0; closed < MostScreens && Front is { } screen; closed++)
            Dismiss(screen);
        return Front is null;
    }

    public bool CollectMission()
    {
        // The mission screen shows the mission as it stood when it opened or last paid out. One that was met behind it
        // still offers "go", so a player closes the screen and opens it again to collect.
        if (Front is MissionPanel { GetAward_btn.Owner.ActiveSelf: false })
            doorway = null;
        return Enter<MissionPanel>(Hud.task_btn.Owner) is { } screen && Tap(screen.GetAward_btn);
    }

    public bool Travel(int chapter)
    {
        if (
            Enter<MapPanel>(Hud.Map_btn.Owner) is not { } map
            || !Tap(map.GetAllInChildren<MapEle>().First(place => place.data?.Id == chapter).enterBtn)
        )
            return false;
        game.WaitForChapter();
        return CloseAll() && PlayerDataMgr.g_playerData.curChapterID == chapter;
    }

    /// <summary>Taps the coins over the waiters and the cola machine. Those that are covered keep for the next round.</summary>
    public void CollectTips()
    {
        foreach (var jar in UIBBNode.Instance.Live.OfType<ClickGainGold>().Where(jar => jar.GoldNum > 0).ToList())
        {
            if (!CloseAll() || jar.followTf is not { } owner)
                continue;
            game.LookAt(owner.Position);
            Tap(jar.button);
        }
    }

    private void Dismiss(UIBase screen)
    {
        Button? way = screen switch
        {
            NewHandBookPanel card => card.love_obj.ActiveSelf ? card.red_btn : card.blue_btn,
            FoodUpgradePop dish => dish.close_btn,
            PraiseGuidePanel rating => rating.refuse_btn,
            OffLinePanel pay => pay.colse_btn,
            GamePausePanel pause => pause.close,
            RoleDialoguePanel visitor => visitor.left_btn,
            AdSpotPanel advert => advert.Reject_btn,
            BenefitPanel gift => gift.cancel_btn,
            CarnivalSettingPanel results => results.mCloseBtn,
            _ => screen.CloseBtn,
        };
        if (!Tap(way ?? throw new ScenarioException($"{screen.Owner.Name} has no way out.")))
            return;
        game.TryUntil(() => !screen.IsActiveAndEnabled, LongestEffect);
        if (screen is OffLinePanel paid)
            PaidForTimeAway?.Invoke(paid.coinCount);
    }

    /// <summary>Gets to the screen behind a tap box or a button, unless it is open already.</summary>
    private T? Enter<T>(SceneObject door)
        where T : UIBase
    {
        if (Front is FoodUpgradePop dish)
            Dismiss(dish);
        if (doorway == door && Front is T open)
            return open;
        if (!CloseAll())
            return null;
        if (door.Get<BoxCollider>() is { } box)
        {
            game.TryUntil(() => !UICommonUtil.lastShowMash, LongestEffect);
            // Twice, because the screen that has just closed may still be moving the camera.
            game.LookAt(box.WorldBounds.Center);
            game.Advance(Pace);
            game.LookAt(box.WorldBounds.Center);
        }
        if (!Tap(door))
            return null;
        game.Advance(Opening);
        if (Front is not T screen)
        {
            Obstacle = $"a tap on {door.Path} opened {Front?.Owner.Name ?? "nothing"}";
            return null;
        }
        doorway = door;
        return screen;
    }

    private bool Tap(Component target) => Tap(target.Owner);

    /// <summary>Waits for the target to come within reach, unless another screen comes up first.</summary>
    private bool Tap(SceneObject target)
    {
        var front = Front;
        game.TryUntil(() => Front != front || GameSession.PointOn(target) is not null, LongestEffect);
        if (GameSession.PointOn(target) is not { } point)
        {
            Obstacle = $"{target.Path} cannot be tapped: {GameSession.Obstacle(target)}";
            return false;
        }
        game.TapAt(point);
        game.Advance(Pace);
        return true;
    }
}
