namespace Orvane;

/// <summary>A row of staff skill levels with hire price.</summary>
[Table(TableKind.Unloaded, Keyed = false)]
public class StaffType_PropertyBase
{
    public int SkillType { get; set; }
    public int Level { get; set; }
    public int[] SkllParam { get; set; } = [];
    public int EmpPrice { get; set; }
    public int QuaTime { get; set; }
    public int star { get; set; }
}
