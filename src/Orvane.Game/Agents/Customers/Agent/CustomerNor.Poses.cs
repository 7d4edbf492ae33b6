namespace Orvane;

public sealed partial class CustomerNor
{
    private const int WalkingAway = 0;
    private const int WalkingTowards = 1;

    /// <summary>Seated couples count as having waited this long already.</summary>
    private const float RestHeadStart = 10;

    /// <summary>
    /// How much further towards the camera a guest seen from behind is drawn while seated: past the back of the seat,
    /// which stands between the camera and the guest's back. The table lies beyond the guest then, and still hides what
    /// it should of a guest who faces the camera, since that one is drawn where it sits.
    /// </summary>
    private const float SeatBackReach = 0.3f;

    private static readonly Quaternion Mirrored = Maths.Euler(0, 180, 0);

    /// <summary>The shown outfit's two views: seen from behind ("SaUP"), then from the front ("SaDown").</summary>
    public required List<Skeleton> sas;

    /// <summary>One child per outfit, each holding the two views.</summary>
    public required List<SceneObject> bxTf;

    private int curSaIndex;
    private int lastSaIndex = None;
    private int lastCsAniSpeed = 1;
    private string lastPlayAniName = "";
    private string lastCnStute = "";
    private float? standingDepthBias;

    /// <summary>The point to face when standing.</summary>
    public Vector3 DirPos { get; set; }

    /// <summary>The variant whose outfit is shown.</summary>
    public int CurBxIndex { get; set; } = None;

    /// <summary>Whether the customer sits, where the seat decides where it is drawn.</summary>
    public bool IsSeated => lastPlayAniName == "sit";

    private bool IsForward => dir.Z >= 0;
    private bool IsRight => dir.X >= 0;

    /// <summary>Takes the mood and the outfit of the bound kind.</summary>
    public void SetRole()
    {
        MoodValue = cm.initMoodValue;
        SetBX(cm.index, false, cm.orderIndex);
        sas[WalkingAway].SetActive(true);
        sas[WalkingTowards].SetActive(true);
        if (!isGuide)
            return;

        // The tutorial couple stands still at first, so no animation picks one of the views for it.
        sas[WalkingTowards].Get<SpineHelp_Animtion>()?.InitData();
        sas[WalkingTowards].SetActive(false);
    }

    public void SetBX(int index, bool isUpdateFashion, int fashionIndex)
    {
        if (index == None || index == CurBxIndex || index >= bxTf.Count)
            return;

        CurBxIndex = index;
        for (var i = 0; i < bxTf.Count; i++)
        {
            if (!bxTf[i].IsAlive())
                return;
            bxTf[i].SetActive(i == fashionIndex);
        }
        sas[WalkingAway] = bxTf[fashionIndex].Child(WalkingAway).Require<Skeleton>();
        sas[WalkingTowards] = bxTf[fashionIndex].Child(WalkingTowards).Require<Skeleton>();
        RedrawAside();
    }

    public int GetBxIndex() => CurBxIndex;

    [EditorCommand("FillBXTf")]
    public void FillBXTf()
    {
        bxTf = [.. Owner.Children];
        for (var i = 0; i < bxTf.Count; i++)
        {
            bxTf[i].Name = $"{i}";
            bxTf[i].Child(WalkingAway).Name = "SaUP";
            bxTf[i].Child(WalkingTowards).Name = "SaDown";
        }
    }

    public void SetRoalStatus(NormalRoleStatus pose) =>
        PlayAni(
            pose switch
            {
                NormalRoleStatus.Breath_meal => "breath_meal",
                NormalRoleStatus.Breath_panzi => "breath_panzi",
                NormalRoleStatus.Move => "move",
                NormalRoleStatus.Move_meal => "move_meal",
                NormalRoleStatus.Move_panzi => "move_panzi",
                NormalRoleStatus.Sit => "sit",
                NormalRoleStatus.clear => "clean",
                _ => "breath",
            }
        );

    public void PlayAni(string name)
    {
        if (name.Length == 0 || (name == lastPlayAniName && curSaIndex == lastSaIndex))
            return;

        lastPlayAniName = name;
        var (shown, hidden) = (sas[curSaIndex], sas[1 - curSaIndex]);
        lastSaIndex = shown.Data == null ? None : curSaIndex;
        standingDepthBias ??= shown.DepthBias;
        shown.DepthBias = standingDepthBias.Value + (name == "sit" && curSaIndex == WalkingAway ? SeatBackReach : 0f);
        if (shown.Data != null)
        {
            shown.SetActive(true);
            shown.Play(name, loop: true);
        }
        if (hidden.Data != null)
        {
            hidden.Stop();
            hidden.SetActive(false);
        }
    }

    public void SetRoleShowByIndex(int index)
    {
        sas[WalkingAway].SetActive(index == WalkingAway);
        sas[WalkingTowards].SetActive(index == WalkingTowards);
    }

    /// <summary>Plays the walks at the factor that the customer walks at.</summary>
    public void SetCnAniAdSpeed(int walkFactor)
    {
        if (lastCsAniSpeed == walkFactor)
            return;
        lastCsAniSpeed = walkFactor;
        sas[WalkingAway].Speed = sas[WalkingTowards].Speed = lastCsAniSpeed;
    }

    /// <summary>Faces along the current direction. The back view is drawn looking right, the front view looking left.</summary>
    public void SetTurn()
    {
        curSaIndex = IsForward ? WalkingAway : WalkingTowards;
        Owner.Rotation = IsForward == IsRight ? Quaternion.Identity : Mirrored;
        PlayAni(lastPlayAniName);
        if (isOpenDebug)
            Log.Error($"转向 {Owner.Name} {IsForward} {IsRight}");
    }

    public void SetTurnByDir()
    {
        dir = DirectionTo(DirPos);
        SetTurn();
    }

    public void StopState()
    {
        MoveSpeed = 0;
        lastCnStute = lastPlayAniName;
        SetRoalStatus(NormalRoleStatus.Breath);
    }

    /// <summary>Walks on. Only a customer that was stopped has an animation to go back to.</summary>
    public void GoUpState()
    {
        MoveSpeed = WalkSpeed;
        PlayAni(lastCnStute);
        lastCnStute = "";
    }

    public void GoUpMove()
    {
        MoveSpeed = WalkSpeed;
        lastCnStute = "";
        SetRoleMoveAni();
    }

    public void SetRoleMoveAni()
    {
        if (curState != NCSuatus.Other)
            SetRoalStatus(WalkingPose());
    }

    public void SetRoleStill()
    {
        if (curState == NCSuatus.Other)
            return;
        if (FacesWhenStill())
            SetTurnByDir();
        if (curState == NCSuatus.RestArea)
            ArriveInRestArea();
        else
            SetRoalStatus(StandingPose());
    }

    private NormalRoleStatus WalkingPose() =>
        curState switch
        {
            NCSuatus.Pedestrian
            or NCSuatus.RestArea
            or NCSuatus.Enter
            or NCSuatus.TakeMeal
            or NCSuatus.GoWC
            or NCSuatus.Leave => NormalRoleStatus.Move,
            NCSuatus.TrayMakeMeal or NCSuatus.BuyFood or NCSuatus.HangOut => ShoppingPose(),
            _ when GetLocalCpTagValue(CoupleTag.Trip) == MidMealTrip.Toilet || IsAtBar => NormalRoleStatus.Move,
            _ => NormalRoleStatus.Move_meal,
        };

    private NormalRoleStatus ShoppingPose()
    {
        if (IsConParam(CustomerMark.SentToBar))
            return NormalRoleStatus.Move;
        return haveBeenStalls.Count == 0 ? NormalRoleStatus.Move_panzi : NormalRoleStatus.Move_meal;
    }

    private bool IsAtSecondFloorEntrance => lineIndex == DiningLine.SecondFloor && isEnterStatus;

    private NormalRoleStatus StandingPose() =>
        curState switch
        {
            NCSuatus.TrayMakeMeal or NCSuatus.EnterDiningQuque or NCSuatus.DiningQuque => NormalRoleStatus.Breath_meal,
            NCSuatus.BuyFood or NCSuatus.HangOut when !IsAtBar => NormalRoleStatus.Breath_panzi,
            NCSuatus.Dining => IsAtSecondFloorEntrance ? NormalRoleStatus.Breath_meal : NormalRoleStatus.Sit,
            NCSuatus.GoWC when lineIndex == ToiletStep.Using => NormalRoleStatus.clear,
            _ => NormalRoleStatus.Breath,
        };

    private bool FacesWhenStill() =>
        curState switch
        {
            NCSuatus.RestArea => true,
            NCSuatus.Enter when isGuide => lineIndex == GuidedStep.ToDesk,
            NCSuatus.Enter => lineIndex == EnterStep.InLine && queueIndex is 0 or 1,
            NCSuatus.TakeMeal => queueIndex is 0 or 1
                && !isEnterStatus
                && lineIndex != TrayStep.BeingServed
                && HasTag(CoupleTag.TrayLine),
            NCSuatus.BuyFood => lineIndex == BuyFoodStep.AtCounter || (lineIndex == BuyFoodStep.InQueue && IsAtBar),
            NCSuatus.HangOut => lineIndex is BuyFoodStep.InQueue or BuyFoodStep.AtCounter,
            NCSuatus.Dining => !IsAtSecondFloorEntrance,
            NCSuatus.GoWC => lineIndex == ToiletStep.Using
                || (lineIndex == ToiletStep.Entering && cm.Gender == CustomerModel.SecondGender),
            NCSuatus.Leave => lineIndex == LeaveStep.CheckoutQueue && queueIndex == 0,
            _ => false,
        };

    private void ArriveInRestArea()
    {
        if (!IsSingleCus)
        {
            SetRoalStatus(NormalRoleStatus.Sit);
            timeTag = Time.Elapsed - RestHeadStart;
            cp?.timeTag = timeTag;
        }
        else if (cp == null || !cp.IsConParam(CustomerMark.WaitsForPartner))
        {
            AddComParam(CustomerMark.WaitsForPartner);
            SetRoalStatus(NormalRoleStatus.Sit);
        }
        else
        {
            IsSingleCus = cp.IsSingleCus = false;
            SetRoalStatus(NormalRoleStatus.Breath);
            EventManager.Instance.TriggerEvent(EventKey.RestAreaUpdate, this);

            // The event has sent the couple on its way, so this arrival is no longer the dispatcher's.
            isOnHandle = false;
        }
    }

    private void ResetLook()
    {
        lastPlayAniName = lastCnStute = "";
        lastSaIndex = lastCsAniSpeed = CurBxIndex = None;
    }
}
