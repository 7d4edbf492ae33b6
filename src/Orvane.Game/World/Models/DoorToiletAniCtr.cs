namespace Orvane;

/// <summary>Swings the cubicles' doors as customers go in and out.</summary>
public sealed class DoorToiletAniCtr : Component
{
    public const int Shut = 0;
    public const int Open = 1;

    private const string HingeName = "0";
    private const float OpenAngle = 90;
    private const float SwingSeconds = 0.4f;

    /// <summary>Takes an array of the door's state and the cubicle's position.</summary>
    public void PlayDoorAni(object? arg)
    {
        if (
            arg is not int[] { Length: 2 } door
            || door[0] is not (Shut or Open)
            || Get<BuildChair>() is not { } cubicles
        )
            return;
        var pos = door[1];
        if (cubicles.GetShowBuildTf(pos, BuildMgr.GetCommboBuildLevelById(cubicles.id, pos)) is not { } cubicle)
            return;
        var hinge = HingeOf(cubicle);
        Tweens.Kill(hinge);
        hinge.TweenLocalRotation(new Vector3(0, door[0] == Open ? OpenAngle : 0, 0), SwingSeconds).Eased(Ease.Linear);
    }

    protected override void OnStart() => EventManager.Instance.RegisterEvent(EventKey.PlayDoorAni, PlayDoorAni);

    protected override void OnDestroy() => EventManager.Instance.RemoveListening(EventKey.PlayDoorAni, PlayDoorAni);

    /// <summary>A door that was modelled without a hinge gets one at its near corner.</summary>
    private static SceneObject HingeOf(SceneObject cubicle)
    {
        var door = cubicle.Child(0);
        if (door.Name == HingeName)
            return door;
        var bounds = door.GetInChildren<MeshRenderer>(true)?.WorldBounds ?? new Bounds(door.Position, Vector3.Zero);
        var hinge = SceneObject.Create(HingeName, cubicle);
        hinge.Position = bounds.Min.WithY(bounds.Center.Y);
        door.SetParent(hinge);
        hinge.SiblingIndex = 0;
        return hinge;
    }
}
