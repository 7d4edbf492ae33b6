namespace Orvane;

/// <summary>Shows an icon of the advert-spot column for some seconds, or closes it with a time of 0.</summary>
/// <param name="index">The spot, boost timer, visitor or activity.</param>
/// <param name="time">Seconds to show.</param>
/// <param name="state"><see cref="Watched"/> when a spot closes because its advert was watched.</param>
public sealed record AdSpotEventData(int index = 0, int time = 0, int state = 0)
{
    public const int Watched = 1;
}
