namespace Orvane;

/// <summary>What a cook is doing. The last three are the way to a hand-over, the hand-over and the way back.</summary>
public enum CookStatus
{
    Idle,
    Move,
    Move_Meal,
    Work,
    StartConnect,
    Connect,
    EndConnect,
}

/// <summary>What a cook was doing when called to a hand-over, where to take it up again and how far it had got.</summary>
public sealed record CookLastStatus(CookStatus cook, Vector3 pos, float interval);
