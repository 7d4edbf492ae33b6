/*
 * Holds the saved level and table facts of one staff member, which StaffMgr adds to the roster and
 * promotes by raising level.
 */
namespace Orvane;

/// <summary>Saved: one staff member's progress. Level 0 means not hired yet.</summary>
public sealed class StaffModel
{
    public int id;
    public int level;
    public int skillType;
    public int unlockAreaId;
    public long createTime;
    public int order;
    public int starLevel;

    public StaffModel() { }

    /// <summary>
    /// Leaves order and starLevel at 0; StaffMgr.Init sets order itself.
    /// </summary>
    public StaffModel(int id, int level, int skillType, int unlockAreaId, long createTime)
    {
        this.id = id;
        this.level = level;
        this.skillType = skillType;
        this.unlockAreaId = unlockAreaId;
        this.createTime = createTime;
    }
}
