namespace Orvane.Dev;

/// <summary>
/// A check on pictures of a restaurant in play. It may follow the game frame by frame, since what a player sees as
/// wrong can depend on how long it lasted, and names what is wrong in each picture.
/// </summary>
public interface IPlayedLook
{
    /// <summary>Called after every frame of play.</summary>
    void Watch() { }

    /// <summary>What is wrong on the screen now, each named by the pieces that show it.</summary>
    IEnumerable<string> Faults(PlayedPicture picture);
}

/// <summary>
/// A picture of a restaurant in play: the interface canvas, whose units the checks measure in, and what it draws, which
/// is nothing for a picture taken with the screens hidden.
/// </summary>
public sealed record PlayedPicture(RectObject Canvas, List<DrawnPart> Parts);
