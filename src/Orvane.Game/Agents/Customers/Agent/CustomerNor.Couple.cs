namespace Orvane;

public sealed partial class CustomerNor
{
    private const int TicketNumbers = 1000;

    private readonly int[] cpTag = new int[CoupleTag.Count];

    /// <summary>The partner, while both are in the scene.</summary>
    public CustomerNor? cp { get; private set; }

    /// <summary>Whether the partner has gone, or has given up its place and will not come to the table.</summary>
    public bool IsAlone => cp == null || cp.IsConParam(CustomerMark.PlaceReturned);
    public bool KeepsSeat => IsConParam(CustomerMark.KeepsSeat);

    public void PairWith(CustomerNor partner)
    {
        cp = partner;
        partner.cp = this;
    }

    public bool HasTag(int key) => cpTag[key] != CoupleTag.Unset;

    public int GetLocalCpTagValue(int key) => cpTag[key];

    /// <summary>The partner's value of a tag.</summary>
    public int GetCpTagValue(int key)
    {
        if (cp == null)
            return CoupleTag.Unset;
        if (key < CoupleTag.Count)
            return cp.cpTag[key];
        Log.Error($"没有对应的{key}值");
        return CoupleTag.Unset;
    }

    /// <summary>Sets this customer's tag only.</summary>
    public void SetTag(int key, int value) => cpTag[key] = value;

    /// <summary>Sets the partner's tag only.</summary>
    public void SetCpTag(int key, int value) => cp?.SetTag(key, value);

    /// <summary>Sets the tag and tells the partner what it means for it: the same value, or the seat beside.</summary>
    public void SetLocalCpTag(int key, int value)
    {
        SetTag(key, value);
        if (CoupleTag.IsShared(key))
            SetCpTag(key, value);
        else if (key == CoupleTag.Seat)
            SetCpTag(key, BuildMgr.GetCpOtherIndex(value));
        else if (key == CoupleTag.RestSeat)
            SetCpTag(key, value < 0 ? CoupleTag.NoRoom : value + 1);
    }

    public void InitCpTag() => Array.Fill(cpTag, CoupleTag.Unset);

    public void ClearCpData()
    {
        // After a chapter switch the old partner may already be back from the pool with someone else.
        if (cp?.cp == this)
            cp.cp = null;
        cp = null;
        InitCpTag();
    }

    /// <summary>Whether this customer tips on leaving; a yes stops the partner from tipping too.</summary>
    public bool IsGiveLeaveTip()
    {
        if (!IsConParam(CustomerMark.DateSucceeded) || HasTag(CoupleTag.LeaveTipGiven))
            return false;
        SetCpTag(CoupleTag.LeaveTipGiven, CoupleTag.Set);
        return true;
    }

    public bool ISCanFollowDing() => cp?.IsConParam(CustomerMark.ShoppingDone) == true;

    /// <summary>Whether the customer has time to go and look at a locked dining area.</summary>
    public bool ISCanToOtherAreaEva() => cp == null || !(IsAlone || cp.IsConParam(CustomerMark.Dining) || KeepsSeat);

    /// <summary>The couple's ticket number.</summary>
    public int GetUniqueCode() => (int)(Math.Abs((long)Owner.Id + (cp?.Owner.Id ?? 0)) % TicketNumbers);
}
