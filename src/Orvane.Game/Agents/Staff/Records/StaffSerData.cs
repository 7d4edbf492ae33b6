namespace Orvane;

/// <summary>Saved, one per chapter: the roster, in the order of the staff table's rows.</summary>
public sealed class StaffSerData
{
    public List<StaffModel> sStaffs = [];
}
