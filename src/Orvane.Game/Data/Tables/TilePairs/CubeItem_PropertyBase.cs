/*
 * Describes one tile kind per row, keyed by ID; text columns the JSON omits stay empty, not null.
 */
namespace Orvane;

/// <summary>A kind of tile.</summary>
[Table(TableKind.Once)]
public class CubeItem_PropertyBase
{
    public int ID { get; set; }
    public string beizhuA { get; set; } = "";
    public string AbName { get; set; } = "";
    public string TextureName { get; set; } = "";
    public string SoundName { get; set; } = "";
}
