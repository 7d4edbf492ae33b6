/*
 * Carries one review as plain data; unlike the newer review row, its Eva list is not marked as a
 * text column.
 */
namespace Orvane;

/// <summary>A review of the older review system.</summary>
[Table(TableKind.Unloaded)]
public class Evaluate_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int EvaEventType { get; set; }
    public int[] Eva { get; set; } = [];
    public int EveType { get; set; }
    public int StallId { get; set; }
    public int CusId { get; set; }
    public int AreaId { get; set; }
    public int Prob { get; set; }
}
