namespace Orvane.Dev;

/// <summary>
/// Heads that a head in front hides, on screen, for longer than it takes to walk past: the heap that a player reads as
/// one body with two heads. Measured where the figures are drawn, as the simulation's own check is.
/// </summary>
public sealed class HeadsBehindHeads : IPlayedLook
{
    private readonly OneToASpot cover = new();
    private float sinceLook;

    public void Watch()
    {
        if (CustomerMgr.Current is not { } guests || StaffController.Instance is not { } staff)
            return;
        sinceLook += Time.Delta;
        if (sinceLook < cover.SecondsBetweenLooks)
            return;
        sinceLook = 0;
        foreach (var _ in cover.Check(guests, staff)) { }
    }

    public IEnumerable<string> Faults(PlayedPicture picture)
    {
        var canvas = picture.Canvas;
        var heads = Heads.OnScreen(canvas, picture.Parts);
        for (int i = 0; i < heads.Count; i++)
        for (int j = i + 1; j < heads.Count; j++)
        {
            var (a, b) = (heads[i], heads[j]);
            if (
                OneToASpot.IsMostlyHidden(
                    People.DrawnAt(a.Body),
                    People.DrawnAt(b.Body),
                    bodiesToo: a.Body is CustomerNor && b.Body is CustomerNor
                )
                && cover.HiddenFor(a.Who, b.Who) >= OneToASpot.Lasting
            )
                yield return $"world: the heads of {a.Who} {Heads.At(canvas, a.Head)} and {b.Who} {Heads.At(canvas, b.Head)} stand one behind the other";
        }
    }
}
