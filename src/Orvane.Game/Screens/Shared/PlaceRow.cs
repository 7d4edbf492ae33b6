namespace Orvane;

/// <summary>The places of a stall, the bar or the rest area, in the order in which they are bought.</summary>
public sealed class PlaceRow : Component
{
    public required QueuePoint[] points;

    public void Show(IReadOnlyList<QueueModel> places)
    {
        foreach (var (index, point) in points.Index())
        {
            point.SetActive(index < places.Count);
            if (index < places.Count)
                point.BindData(places[index]);
        }
    }

    public void Celebrate(int index) => points.ElementAtOrDefault(index)?.PlayAnim();
}
