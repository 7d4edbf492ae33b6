namespace Orvane;

/// <summary>Asks the camera to pan to a world position over a number of seconds.</summary>
public sealed record CameraMoveData(Vector3 pos, float moveTime);
