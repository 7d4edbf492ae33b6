namespace Orvane;

// One step: find its target, light it up, and wait for the tap or the event that ends it.
public sealed partial class GuideMgr
{
    /// <summary>The name that a scene object bears while it is the target.</summary>
    public const string guideBoxName = "guideBox";

    private const string NoAnchor = "-1";
    private const int CoupleLeavesCounterStep = 4;
    private const int ComplaintGift = 2500;

    // A scene target is made far bigger than it looks, so that no tap can miss it.
    private static readonly Vector3 BoxOnClickScale = new(20, 2, 20);
    private static readonly Vector2 MaskOnClickRange = new(4000);
    private static readonly Vector3 NoteBelowTarget = new(0, -300, 0);

    private SceneObject? highLightTf;
    private Button? targetBtn;
    private GuideObjClick? guideObjClick;
    private Vector3 orgLocalCcale;
    private GuidePanel? guidePanel;

    public string orginName { get; private set; } = "orginName";

    /// <summary>What the player is being asked to tap or look at; none between steps.</summary>
    public SceneObject? Target => highLightTf;

    public void HideGuide() => guidePanel?.SetActive(false);

    public void HideFUY() => guidePanel?.HideFUY();

    public void SetFingerShow(bool isShow) => guidePanel?.maskImg.SetActive(isShow);

    public void AddEventTreeget(SceneObject obj)
    {
        guideObjClick = obj.Add<GuideObjClick>();
        guideObjClick.SetOnHandle(PointerUp);
    }

    /// <summary>Whether a tap on a facility or area may open its screen. During a guide only the target's may.</summary>
    public bool AcceptSceneTap(SceneObject hit)
    {
        if (hit.Name != guideBoxName)
            return !isGuideIng;

        // Ended here as well: the press itself may be taken by a collider of another layer that stands in front.
        PointerUp();
        return true;
    }

    /// <summary>Puts the highlight away and ends the step a moment later.</summary>
    public void EndStepReady()
    {
        SetFingerShow(false);
        HideFUY();
        DropTarget();
        UICommonUtil.SetMaskShow(true);
        LaterInGuide(
            0.5f,
            () =>
            {
                if ((curGuideId, StepCounter) is not (GuideId.FirstCouple, CoupleLeavesCounterStep))
                {
                    EndStep();
                    return;
                }

                // This step lasts until the couple has reached its table, which the customers report.
                CustomerMgr.Instance.GuideTackMealUnlock();
                Report("guide_3");
            }
        );
    }

    public void EndStep()
    {
        if (!isGuideIng)
            return;

        int left = StepCounter++;
        if (StepCounter >= curGuides.Count)
        {
            EndGuideId();
            return;
        }

        if ((curGuideId, left) is (GuideId.Complaint, 2))
            ItemPropsManager.Intance.AddItem(ItemId.Coin, ComplaintGift);
        StarGuide();
    }

    private void StarGuide()
    {
        Trace($"StarGuide curGuideId = {curGuideId} stepCounter = {StepCounter}");
        if (StepCounter >= curGuides.Count)
        {
            Log.Error("没有触发引导");
            return;
        }

        UICommonUtil.SetMaskShow(true);
        ShowHud(false);
        PrepareStep();
        MoveCameraTargetPos(curGuides[StepCounter]);
    }

    private void PrepareStep()
    {
        switch (curGuideId, StepCounter)
        {
            // From here on the lesson has been learnt, so a restart does not repeat it.
            case
            (GuideId.FirstUpgrade, 3)
            or
            (GuideId.Introduction, _)
            or
            (GuideId.FoodUpgrade, 0)
            or (GuideId.Toilet, 3):
                MarkDone();
                break;
            case (GuideId.FirstCouple, 1):
                HideGuide();
                CustomerMgr.Instance.CreateGuideCusEvent();
                break;
            case (GuideId.Complaint, 4):
                highLightTf = LocalCommonUtil.GetBuildBoxTfByType(FacilityType.Stall, 1);
                break;
            case (GuideId.UpgradeKitchen, 0):
                highLightTf = LocalCommonUtil.GetBuildBoxTfByType(FacilityType.Equipment, 13);
                break;
            case (GuideId.Toilet, 1):
                highLightTf = LocalCommonUtil.GetBuildBoxTfByType(FacilityType.Equipment, 14);
                break;
        }
    }

    private void MoveCameraTargetPos(GuideStep_PropertyBase step)
    {
        if (step.AnchorType == GuideAnchor.Screen)
        {
            PointAtScreen(step);
        }
        else if (step.AnchorType == GuideAnchor.Scene && FindTarget(step) is { } target)
        {
            HideGuide();
            PanTo(target.Position, 1.6f);
            LaterInGuide(1.7f, () => PointAtScene(step, target));
        }
    }

    private void PointAtScreen(GuideStep_PropertyBase step)
    {
        GuidePanel panel = ShowPanel();
        if (FindTarget(step) is not { } target)
            return;

        panel.BindData(step, target);
        if ((curGuideId, StepCounter) is not (GuideId.FoodUpgrade, 0))
        {
            targetBtn = step.ShowStep switch
            {
                GuideEnding.AnyTap => panel.otherBtn,
                GuideEnding.TargetButton => target.Require<Button>(),
                _ => null,
            };
            targetBtn?.Clicked.Add(EndStepReady);
        }

        panel.maskRect.SizeDelta = (target as RectObject)?.Size ?? Vector2.Zero;
        panel.maskRect.Position = target.Position.WithZ(0);
        CutHole(panel, step);
    }

    private void PointAtScene(GuideStep_PropertyBase step, SceneObject target)
    {
        GuidePanel panel = ShowPanel();
        panel.BindData(step, target);

        orginName = target.Name;
        orgLocalCcale = target.LocalScale;
        target.Name = guideBoxName;
        target.LocalScale *= BoxOnClickScale;
        AddEventTreeget(target);

        panel.maskRect.SizeDelta = MaskOnClickRange;
        panel.maskRect.LocalPosition = UICommonUtil.Instance.GetUIPosByWorldPos(target.Position).ToVector3();
        CutHole(panel, step);
    }

    private void CutHole(GuidePanel panel, GuideStep_PropertyBase step)
    {
        panel.guideCtrl.Play(panel.maskImg, step.coverAlpha);
        UICommonUtil.SetMaskShow(false);
        if (step.roleIndex != GuideSpeaker.Note)
            return;

        bool below = (curGuideId, StepCounter) is (GuideId.FirstCouple, 3) or (GuideId.FirstUpgrade, 1);
        panel.SetFWYPos(below ? NoteBelowTarget : Vector3.Zero);
    }

    private GuidePanel ShowPanel()
    {
        guidePanel =
            UIMgr.OpenUIAndReturnThis<GuidePanel>()
            ?? throw new InvalidOperationException("The tutorial's screen is missing.");
        guidePanel.SetActive(true);
        return guidePanel;
    }

    /// <summary>A step without its target can never end, so the tutorial is given up rather than lock the player out.</summary>
    private SceneObject? FindTarget(GuideStep_PropertyBase step)
    {
        Trace("data.LightAnchor = " + step.LightAnchor);
        highLightTf ??= step.LightAnchor == NoAnchor ? null : SceneObject.Find(step.LightAnchor);
        if (highLightTf is not null)
            return highLightTf;

        RemoveGuide();
        Log.Exception(
            new InvalidOperationException(
                $"Guide {curGuideId}, step {StepCounter}: there is no \"{step.LightAnchor}\"."
            )
        );
        return null;
    }

    private void PointerUp()
    {
        Trace("PointerUp");
        if (guideObjClick is not null)
            EndStepReady();
    }

    private void DropTarget()
    {
        targetBtn?.Clicked.Remove(EndStepReady);
        if (guideObjClick is { Owner: var box })
        {
            if (box.Name == guideBoxName)
                (box.Name, box.LocalScale) = (orginName, orgLocalCcale);
            guideObjClick.Destroy();
        }

        targetBtn = null;
        guideObjClick = null;
        highLightTf = null;
    }

    private void LaterInGuide(float seconds, Action action) =>
        Later(
            seconds,
            blocksInput: false,
            () =>
            {
                if (isGuideIng)
                    action();
            }
        );
}
