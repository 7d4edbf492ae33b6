/*
 * Carries the reviews of one occasion as plain data, with the texts held as an int list.
 */
namespace Orvane;

/// <summary>The review texts of one occasion.</summary>
[Table(TableKind.Once)]
public class NewEvaluate_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int EvaEventType { get; set; }
    public int param { get; set; }

    [TextColumn]
    public int[] Eva { get; set; } = [];
    public int EveType { get; set; }
    public int IDType { get; set; }
    /// <summary>
    /// A JSON null here gives an empty list rather than null.
    /// </summary>
    public int[] SplId { get; set; } = [];
    public int Prob { get; set; }
}
