/*
 * Turns a press and a release of the pointer into an action on whatever stands under it in the
 * restaurant. OnUpdate calls HandlePress, which stores lastMouPos, and then HandleRelease, which
 * measures from it to tell a tap from a drag; a false from either ends that frame's update before
 * Tick. TapScene tries the targets in a fixed order, casting a ray at one layer after another,
 * until a handler claims the tap. While the tutorial runs, the press itself acts and the release
 * does not.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

public sealed partial class BattleMgr
{
    private const float RayLength = 1000;
    private const int ReviewsPage = 1;

    private static bool IsCovered => !UIPanelManager.Instance.IsInMainUI();

    public bool IsCheckOnClickUI() => Canvas.IsPointerOverUI;

    public CustomerSpe? GetRigidbodyFromMouseClick() => Cast(TapLayer.Visitors)?.Get<CustomerSpe>();

    public CollectBoxBehaviour? GetCollectBox() => Cast(TapLayer.OpinionBox)?.Get<CollectBoxBehaviour>();

    public bool OnClickSC() => TryGreet(GetRigidbodyFromMouseClick());

    /// <summary>False when the press belongs to the interface.</summary>
    private bool HandlePress()
    {
        // True although nothing was pressed, so that OnUpdate still runs its effects and Tick
        // under an open screen.
        if (IsCovered)
            return true;

        // Stored before the interface is tested, so a release is measured from the latest
        // uncovered press even if the interface took that press.
        lastMouPos = Input.PointerPosition;
        Trace("press");
        ShowDjEffect();
        if (CheckGuiRaycastObjects())
            return false;

        // The tutorial moves on at the press, and blocks the input before the release can come.
        if (GuideMgr.Instance.isGuideIng && !OnClickBuild())
            OnClickAreaBuild();
        return true;
    }

    /// <summary>False when the release belongs to the interface.</summary>
    private bool HandleRelease()
    {
        Trace("release");
        if (CheckGuiRaycastObjects())
            return false;

        // In a window of 1920 by 1080 the diagonal is about 2202 pixels, so the limit is 22: a
        // release 22 pixels away is a tap, one 23 away is a drag.
        bool isTap = Vector2.Distance(lastMouPos, Input.PointerPosition) <= mouseMoveDistance;
        // The order of the tests matters: TapScene acts, so the guards stand before it. The
        // pointer is tested again afterwards, and if interface now lies under it, no click sound
        // is played here.
        if (isTap && !IsCovered && !GuideMgr.Instance.isGuideIng && TapScene() && !Canvas.IsPointerOverUI)
            MusicMgr.Instance.PlayMusicEff(SoundName.DClick);
        return true;
    }

    private bool TapScene()
    {
        // A waiting visitor comes first: on the screen there is nearly always a facility or an area behind them.
        if (OnClickSC() || OnClickBuild())
            return true;

        // Reports nothing, so the targets below are tried whether or not an area answered, and
        // they alone decide the result.
        OnClickAreaBuild();
        return PublicizePanelClick() || OnClickSuggestBox() || RayCastObject();
    }

    /// <summary>
    /// The hit test counts in either case; IsPointerOverUI counts only while the debug switch
    /// UIOnClickTag is on.
    /// </summary>
    private static bool CheckGuiRaycastObjects() =>
        (MDebugMgr.UIOnClickTag && Canvas.IsPointerOverUI) || Canvas.HitTest(Input.PointerPosition) is not null;

    /// <summary>
    /// False lets the caller go on to the area behind: nothing was hit, the facility does not
    /// answer taps yet, or the tutorial refused the object.
    /// </summary>
    private bool OnClickBuild()
    {
        SceneObject? hit = Cast(TapLayer.Facilities);
        if (hit?.GetInParents<BuildItem>()?.MBuildDataModel is not { } record || !AnswersTaps(record))
            return false;

        // Waiting gold is collected first and uses up the tap. With nothing gained, the machine
        // goes on to its upgrade like other facilities.
        if (record.id == FacilityId.ColaMachine && CollectCola())
            return true;
        if (!GuideMgr.Instance.AcceptSceneTap(hit))
            return false;

        BuildUpgradeMgr.Instance.BuildUnLockAndUpgrade(record, -1, record.areaIndex);
        return true;
    }

    /// <summary>
    /// Facilities other than stalls answer at once, except the second floor's decoration, which
    /// waits for its area. A built stall answers too. An unbuilt one must be ready to unlock, and
    /// for the cola machine that means an open ground floor.
    /// </summary>
    private static bool AnswersTaps(BuildDataModel record)
    {
        BuildAreaMgr areas = BuildAreaMgr.Instance;
        if (record.id == FacilityId.SecondFloorDecoration)
            return areas.GetIsUnLockAreaById(record.areaIndex);
        if (record.type != FacilityType.Stall || record.level > BuildLevel.NotBuilt)
            return true;

        return record.id == FacilityId.ColaMachine
            ? areas.GetIsUnLockAreaById(AreaId.GroundFloor)
            : areas.ISCanUnLockData(BuildAreaMgr.StallKind, record.id);
    }

    private void OnClickAreaBuild()
    {
        // An area that is neither unlocked nor ready to be unlocked passes all the branches below,
        // and the tap does nothing to it.
        SceneObject? hit = Cast(TapLayer.Areas);
        if (hit?.GetInParents<BuildAreaItem>() is not { } item || !GuideMgr.Instance.AcceptSceneTap(hit))
            return;

        const int Mask = 1;
        BuildAreaMgr areas = BuildAreaMgr.Instance;
        if (item.type == Mask)
        {
            if (areas.IsCanUnLockAreaMask(item.id))
                areas.TriggerUnlockArea(Mask, item.id);
        }
        else if (areas.GetIsUnLockAreaById(item.id))
        {
            if (item.id != AreaId.ColaMachine || !CollectCola())
                BuildUpgradeMgr.Instance.BuildUnLockAndUpgrade(null, -1, item.id);
        }
        else if (areas.ISCanUnLockData(BuildAreaMgr.AreaKind, item.id))
        {
            BuildUpgradeMgr.Instance.ShowUnlockAreaUI(item);
        }
    }

    private static bool CollectCola() => ColaMachine.instance?.GainGold() ?? false;

    private static bool PublicizePanelClick()
    {
        // The mask ~0 takes in all 32 layers, so the box must itself be the object the ray
        // reports. A miss gives null, which differs from the tag and also ends here.
        if (Raycast(float.MaxValue, layerMask: ~0)?.Tag != TapLayer.PublicityTag)
            return false;

        UIMgr.ShowPanel<PublicizePanel>();
        return true;
    }

    private bool OnClickSuggestBox()
    {
        if (Cast(TapLayer.OpinionBox) is null)
            return false;

        UIMgr.ShowPanel<OpinionCollection>(new OpinionCollectionData(ReviewsPage));
        return true;
    }

    /// <summary>
    /// Visitors waiting for a greeting were already tried by OnClickSC. What is left on their layer
    /// counts only if it is the mascot or the gacha machine.
    /// </summary>
    private bool RayCastObject()
    {
        if (Cast(TapLayer.Visitors) is not { } hit)
            return false;

        if (hit.Get<Mascot>() is { } mascot)
        {
            mascot.ClickBubble();
            return true;
        }

        GachaClick? gacha = hit.Get<GachaClick>();
        gacha?.Click();
        return gacha is not null;
    }

    /// <summary>The special visitor seen at a point of the screen, if he waits to be greeted.</summary>
    public static CustomerSpe? GreetableVisitorAt(Vector2 screenPoint) =>
        CarmerMgr.Instance.MainCamera is { } camera
        && Physics.Raycast(camera.ScreenRay(screenPoint), out RayHit hit, RayLength, 1 << TapLayer.Visitors)
        && hit.Object.Get<CustomerSpe>() is { } visitor
        && IsGreetable(visitor)
            ? visitor
            : null;

    /// <summary>Whether the visitor waits to be greeted, and a tap on him would greet him.</summary>
    public static bool IsGreetable([NotNullWhen(true)] CustomerSpe? visitor) =>
        visitor is { curSRoleStage: SRoleStage.Action, isClicked: false };

    private static bool TryGreet(CustomerSpe? visitor)
    {
        if (!IsGreetable(visitor))
            return false;

        // Set before either panel is shown, so that it already names this visitor when the panel
        // opens.
        AdSpotMgr.Instance.selectCsId = visitor.data.ID;
        if (visitor.data.ID == VisitorId.Cupid)
            UIMgr.ShowPanel<AdSpotPanel>(new AdSpotPanelData(VisitorId.Cupid));
        else
            UIMgr.ShowPanel<RoleDialoguePanel>(new RoleDialoguePanelData(visitor));
        return true;
    }

    private static void ShowDjEffect()
    {
        // Asked each time, because a chapter switch closes it with every other screen.
        if (!UIMgr.IsShowing<ScreenHandlePanel>())
            UIMgr.ShowPanel<ScreenHandlePanel>();
        if (UIMgr.GetUI<ScreenHandlePanel>()?.dj_obj is not { } ripple)
            return;

        ripple.LocalPosition = UICommonUtil.Instance.GetUIPosBySceenPos(UIPanelManager.Instance.UICanvas).ToVector3();
        // Switched off first, so that a ripple still showing from the last press starts again at
        // the new place.
        ripple.SetActive(false);
        ripple.SetActive(true);
    }

    /// <summary>
    /// Null when there is no main camera as well as when nothing is hit, so callers treat both as a
    /// miss.
    /// </summary>
    private static SceneObject? Raycast(float length, int layerMask) =>
        CarmerMgr.Instance.MainCamera is { } camera
        && Physics.Raycast(camera.ScreenRay(Input.PointerPosition), out RayHit hit, length, layerMask)
            ? hit.Object
            : null;

    private SceneObject? Cast(int layer)
    {
        // The layer is a number and the ray wants a bit mask: layer 13 becomes 1 << 13, which is
        // 8192.
        SceneObject? hit = Raycast(RayLength, 1 << layer);
        if (hit is not null)
            Trace(hit.Name);
        return hit;
    }

    private void Trace(string what)
    {
        if (isOpenLog)
            Log.Error($"{what} {Input.PointerPosition}");
    }
}
