namespace Orvane;

/// <summary>How a flat figure is shown: by its front or its back skeleton, and mirrored or not.</summary>
public readonly record struct FigureView(int View, bool IsMirrored)
{
    public const int Front = 0;
    public const int Back = 1;

    public Quaternion Rotation => IsMirrored ? Maths.Euler(0, 180, 0) : Quaternion.Identity;

    public static FigureView Of(DefaultDir direction) =>
        direction switch
        {
            DefaultDir.Forward => new(Front, false),
            DefaultDir.Back => new(Back, false),
            DefaultDir.Left => new(Back, true),
            _ => new(Front, true),
        };

    /// <summary>Unmirrored, the front view looks to the left and the back view to the right.</summary>
    public static FigureView Heading(bool away, bool right) => new(away ? Back : Front, away != right);

    public static bool IsAwayFromCamera(Vector3 direction) =>
        Vector3.Dot(direction, Camera.Main?.Owner.Forward ?? Vector3.UnitZ) >= 0;

    public static bool IsToCameraRight(Vector3 direction) =>
        Vector3.Dot(direction, Camera.Main?.Owner.Right ?? Vector3.UnitX) >= 0;
}

/// <summary>The way a figure looks while it stands still.</summary>
public enum DefaultDir
{
    Forward,
    Back,
    Left,
    Right,
}
