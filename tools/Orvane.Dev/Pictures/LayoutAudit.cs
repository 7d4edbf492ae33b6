namespace Orvane.Dev;

/// <summary>
/// Measures what each picture of the gallery shows on the interface canvas: text that is drawn, after shrinking to fit,
/// smaller than the least that reads, controls whose tap area is smaller than a fingertip, and what hides what (see
/// <see cref="CoverAudit"/>). Sizes are in canvas units, so a widget that a scaled layer enlarges is measured as large as
/// it is seen.
/// </summary>
public sealed class LayoutAudit
{
    public const float SmallestText = 20;
    public const float SmallestTapTarget = 64;

    // What is shrunk by rounding alone is not a fault.
    private const float Tolerance = 0.5f;

    // The developers' own pictures and screens, which no player sees.
    private static readonly string[] ExemptPictures = ["dev-", "Sheet-"];
    private static readonly string[] Exempt = ["DebugPanel", "SwitchPanel", "MDebug", "GMTest", "TestPanel", "Editor"];

    private readonly Dictionary<string, string> firstSeen = [];

    /// <summary>Each fault once, with the first picture that shows it.</summary>
    public IEnumerable<string> Faults => firstSeen.Select(fault => $"{fault.Key}  (first in {fault.Value})").Order();

    /// <summary>Notes what the canvas shows now, under the picture's name.</summary>
    public void Look(string picture)
    {
        if (ExemptPictures.Any(picture.StartsWith) || UIPanelManager.Existing is not { UICanvas: var canvas })
            return;
        // A picture taken with the screens put away shows none of them.
        if (canvas.GetInParents<Canvas>() is { Enabled: false })
            return;
        var unit = canvas.WorldScale.Y;
        if (unit <= 0)
            return;
        foreach (var label in canvas.GetAllInChildren<Label>())
            if (IsSeen(label, canvas) && label.FittedFontSize * ScaleOf(label, unit) < SmallestText - Tolerance)
                Note(
                    picture,
                    label.Owner,
                    $"text {label.FittedFontSize * ScaleOf(label, unit):0.#} \"{Short(label)}\""
                );
        foreach (var control in canvas.GetAllInChildren<Control>())
            if (
                control.CanInteract
                && TapSize(control, unit) is { } size
                && Math.Min(size.X, size.Y) < SmallestTapTarget - Tolerance
            )
                Note(picture, control.Owner, $"tap target {size.X:0} x {size.Y:0}");
        foreach (var fault in CoverAudit.Faults(canvas, ScreenPath))
            if (!Exempt.Any(fault.Contains))
                firstSeen.TryAdd(fault, picture);
    }

    /// <summary>Notes a fault that a check of its own found in the picture.</summary>
    public void Note(string picture, string fault) => firstSeen.TryAdd(fault, picture);

    private void Note(string picture, SceneObject culprit, string what)
    {
        if (Exempt.Any(culprit.Path.Contains))
            return;
        firstSeen.TryAdd($"{ScreenPath(culprit)}: {what}", picture);
    }

    private static bool IsSeen(Label label, SceneObject canvas)
    {
        if (!label.IsActiveAndEnabled || string.IsNullOrWhiteSpace(label.Text) || label.Alpha <= 0.05f)
            return false;
        // Something that pops in or out is measured when it rests, in the pictures that catch it so.
        for (var above = label.Owner; above is not null && above != canvas; above = above.Parent)
            if (above.Get<FadeGroup>() is { Alpha: <= 0.05f } || Tweens.IsPlaying(above))
                return false;
        return OnScreen(label.Owner, canvas);
    }

    private static bool OnScreen(SceneObject part, SceneObject canvas)
    {
        var at = canvas.ToLocal(part.Position).XY();
        var half = (canvas as RectObject)?.Size / 2 ?? new Vector2(360, 640);
        return Math.Abs(at.X) <= half.X && Math.Abs(at.Y) <= half.Y;
    }

    private static float ScaleOf(Component part, float unit) => part.Owner.WorldScale.Y / unit;

    private static Vector2? TapSize(Control control, float unit)
    {
        if (control.Get<Graphic>() is not { CatchesTaps: true } graphic || control.Owner is not RectObject rect)
            return null;
        var scale = new Vector2(rect.WorldScale.X, rect.WorldScale.Y) / unit;
        return (rect.Size + graphic.TapMargin * 2) * scale;
    }

    /// <summary>The path below the layer that holds the screen, which names the screen first.</summary>
    public static string ScreenPath(SceneObject culprit)
    {
        var path = culprit.Path;
        foreach (var layer in Enum.GetNames<UILevel>())
            if (path.IndexOf($"/{layer}/", StringComparison.Ordinal) is >= 0 and var at)
                return path[(at + layer.Length + 2)..];
        return path;
    }

    private static string Short(Label label) =>
        label.Text.Length <= 24 ? label.Text.ReplaceLineEndings(" ") : label.Text[..24].ReplaceLineEndings(" ") + "…";
}
