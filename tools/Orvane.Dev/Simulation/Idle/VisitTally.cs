namespace Orvane.Dev;

/// <summary>Follows every customer from frame to frame and counts the stages, meals and dates of the visits.</summary>
public sealed class VisitTally
{
    private const string Date = "Date";

    private Dictionary<CustomerNor, Visit> visits = [];
    private Dictionary<CustomerNor, Visit> seen = [];
    private CustomerMgr? watched;

    public int CouplesServed { get; private set; }
    public int CouplesLost { get; private set; }
    public int Dates { get; private set; }
    public SortedDictionary<string, int> Visits { get; } = [];

    /// <summary>Call after every frame.</summary>
    public void FrameEnded()
    {
        if (CustomerMgr.Current is not { } guests)
            return;
        if (guests != watched)
        {
            // Customers of another restaurant's opening crowd start their visits half-way through.
            (watched, visits) = (guests, []);
        }
        seen.Clear();
        foreach (var cn in guests.unlockNCs)
        {
            var visit = visits.GetValueOrDefault(cn);
            // A pooled figure can leave and come back in as somebody else within one frame.
            if (visit is null || (visit.Stage == nameof(NCSuatus.Leave) && cn.curState != NCSuatus.Leave))
            {
                if (visit is not null)
                    Ended(visit);
                visit = new Visit();
            }
            Follow(cn, visit);
            seen[cn] = visit;
        }
        foreach (var (cn, visit) in visits)
            if (!seen.ContainsKey(cn))
                Ended(visit);
        (visits, seen) = (seen, visits);
    }

    private void Follow(CustomerNor cn, Visit visit)
    {
        string stage = cn.curState == NCSuatus.Dining ? $"{cn.curState} {cn.lineIndex}" : $"{cn.curState}";
        // Null is only the moment between two stages.
        if (stage != visit.Stage && cn.curState != NCSuatus.Null)
        {
            Count(stage);
            visit.Stage = stage;
        }
        visit.Dined |= cn.curState == NCSuatus.Dining;
        if (!visit.Dated && cn.IsConParam(CustomerMark.DateSucceeded))
        {
            visit.Dated = true;
            Count(Date);
        }
        if (
            cn.cp is { } partner
            && (seen.GetValueOrDefault(partner) ?? visits.GetValueOrDefault(partner)) is { Over: false } other
        )
            (visit.Partner, other.Partner) = (other, visit);
    }

    /// <summary>A couple is counted when the last of it leaves; a meal or a date of either partner counts for both.</summary>
    private void Ended(Visit visit)
    {
        visit.Over = true;
        if (visit.Partner is { Over: false })
            return;
        bool dined = visit.Dined || visit.Partner?.Dined == true;
        if (dined)
            CouplesServed++;
        else
            CouplesLost++;
        if (visit.Dated || visit.Partner?.Dated == true)
            Dates++;
    }

    private void Count(string stage) => Visits[stage] = Visits.GetValueOrDefault(stage) + 1;

    private sealed class Visit
    {
        public string Stage { get; set; } = "";
        public bool Dined { get; set; }
        public bool Dated { get; set; }
        public bool Over { get; set; }
        public Visit? Partner { get; set; }
    }
}
