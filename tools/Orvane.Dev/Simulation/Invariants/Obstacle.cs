using Orvane.Content;

namespace Orvane.Dev;

/// <summary>
/// The floor of a facility, or of one of its pieces, on the plan. A seat names the dining line and seat of whoever may
/// sit in it.
/// </summary>
public sealed record Obstacle(string Name, int Id, int Piece, Zone Zone, int Line = -1, int Seat = -1)
{
    public bool IsSeat => Seat >= 0;

    /// <summary>A facility that is not built, or whose area is closed, is in nobody's way.</summary>
    public bool IsStanding =>
        BuildMgr.IsUnlockAreadByBulidID(Id) && (Piece < 0 || BuildMgr.GetCanUseCom(Id).Contains(Piece));

    /// <summary>Whether a customer sits in this seat by right.</summary>
    public bool Seats(CustomerNor cn) =>
        IsSeat
        && cn.curState == NCSuatus.Dining
        && cn.queueIndex == Seat
        && (cn.lineIndex == Line || (Line == DiningLine.GroundFloor && cn.lineIndex == DiningLine.GroundFloorArea));
}
