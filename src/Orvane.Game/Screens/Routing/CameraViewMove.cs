namespace Orvane;

/// <summary>Asks the camera to close in on a point (<c>type</c> true) or to return to the normal view.</summary>
/// <param name="point">The world position to look at.</param>
/// <param name="type">Whether to close in.</param>
/// <param name="areaId">The area whose zoom applies, or 0 for the standard close-up.</param>
public sealed record CameraViewMove(Vector3 point, bool type, int areaId);
