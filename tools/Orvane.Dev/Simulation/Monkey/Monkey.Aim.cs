/*
 * Chooses the point on the display where a gesture lands. Aim considers the tutorial's target,
 * then a collider in the restaurant, then a control, and falls back to a random point. Controls
 * that it settles on are counted in presses, which LeastPressed reads to favour those seldom
 * chosen. Aiming has side effects: it writes to the trail and may move the camera, so a caller
 * that holds an earlier point must forbid panning.
 */
namespace Orvane.Dev;

// A blind monkey would spend its life on the floor and the close buttons, so this one aims, and prefers what is new to it.
internal sealed partial class Monkey
{
    private const int Tries = 6;
    private const int Rivals = 3;

    /// <summary>
    /// Keyed by names, not objects, so a count outlives a view that is closed and built again.
    /// Controls of one name in one view share a count.
    /// </summary>
    private readonly Dictionary<(string? Screen, string Control), int> presses = [];

    /// <summary>The view or dialog that is drawn last.</summary>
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

    private static bool MayPan =>
        UIPanelManager.Instance.IsInMainUI()
        && !IsMasked
        && !GuideMgr.Instance.isGuideIng
        && !SceneChangeMgr.Instance.isLoading;

    private static bool IsMasked => UIMgr.GetUI<MaskPanel>() is { maskImage.Owner.ActiveInHierarchy: true };

    /// <summary>
    /// The level decides first; the sibling index only breaks ties within a level.
    /// </summary>
    private static bool IsAbove(UIBase one, UIBase other) =>
        one.uiLevel == other.uiLevel ? one.Owner.SiblingIndex > other.Owner.SiblingIndex : one.uiLevel > other.uiLevel;

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    private Vector2 Aim(bool mayPan = true)
    {
        // With no lesson and panning allowed, 45 aims in 100 try the restaurant. The rest go on to
        // the controls, as does a pan that ends without a point on the display.
        if (GuideMgr.Instance.Target is { } lesson && Chance(0.3))
            return PointOfLesson(lesson);
        if (mayPan && MayPan && Chance(0.45) && AimAtTheRestaurant() is { } place)
            return place;
        var root = TopWindow is { } window && Chance(0.9) ? window.Owner : UIPanelManager.Instance.Owner;
        return AimAtAControl(root) ?? Anywhere();
    }

    private Vector2 PointOfLesson(SceneObject target)
    {
        Remember(target);
        return GameSession.PointOn(target) ?? CarmerMgr.Instance.WorldToScreen(target.Position);
    }

    private Vector2? AimAtAControl(SceneObject root)
    {
        var controls = root.GetAllInChildren<Control>();
        // No controls means no tries, since LeastPressed needs at least one to draw from.
        for (int tries = controls.Length == 0 ? 0 : Tries; tries > 0; tries--)
        {
            var control = LeastPressed(controls);
            var box = control.Rect.LocalBox;
            // Stays within the middle 80% of the box: on a control 100 wide, from 10 to 90.
            var spot = box.Center + box.Size * new Vector2(Between(-0.4f, 0.4f), Between(-0.4f, 0.4f));
            if (Canvas.CameraOf(control.Owner) is not { } camera)
                continue;
            var point = camera.WorldToScreen(control.Owner.ToWorld(spot.ToVector3())).XY();
            // A control that is off the display or covered by something else is passed over. It is
            // not counted either, so it stays a favourite, and the limit on tries ends the search.
            if (
                new Box2(Vector2.Zero, Display.Size).Contains(point)
                && Canvas.HitTest(point)?.Owner.IsWithin(control.Owner) == true
            )
            {
                presses[KeyOf(control)] = presses.GetValueOrDefault(KeyOf(control)) + 1;
                Remember(control.Owner);
                return point;
            }
        }
        return null;
    }

    /// <summary>
    /// Draws one to three controls, perhaps the same one twice, and keeps the least pressed: of
    /// counts 4, 0 and 7, the second. A single draw is pure chance, so well-worn controls still get
    /// their turn.
    /// </summary>
    private Control LeastPressed(Control[] controls) =>
        Enumerable
            .Range(0, dice.Next(Rivals) + 1)
            .Select(_ => OneOf(controls))
            .MinBy(control => presses.GetValueOrDefault(KeyOf(control)))
        ?? controls[0];

    private static (string?, string) KeyOf(Control control) =>
        (control.GetInParents<UIBase>()?.Owner.Name, control.Owner.Name);

    /// <summary>Pans to a collider. The layer is drawn first, or the one visitor would be lost among the tables.</summary>
    private Vector2? AimAtTheRestaurant()
    {
        var layers = SceneObject
            .FindComponents<BoxCollider>()
            .Where(box => !box.IsTrigger)
            .GroupBy(box => box.Owner.Layer)
            .ToList();
        if (layers.Count == 0 || Camera.Main is null)
            return null;
        // With 200 tables on one layer and one visitor on another, the visitor is drawn half the
        // time instead of once in 201.
        var box = OneOf(OneOf(layers).ToList());
        var centre = box.WorldBounds.Center;
        Remember(box.Owner);
        game.LookAt(centre);
        // Projected after the pan, which changes where the centre falls. If it is still outside
        // the display the answer is null, though the camera has moved.
        var point = Camera.Main?.WorldToScreen(centre).XY();
        return point is { } seen && new Box2(Vector2.Zero, Display.Size).Contains(seen) ? seen : null;
    }
}
