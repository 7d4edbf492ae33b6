namespace Orvane;

/// <summary>Which way a staff member who stands still looks out for customers.</summary>
public enum RayDir
{
    Left,
    Right,
    Forward,
    Back,
}
