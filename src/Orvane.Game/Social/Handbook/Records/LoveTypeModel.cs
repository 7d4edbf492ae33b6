/// <summary>Saved: how far the player has come with one couple type of the handbook.</summary>
public sealed class LoveTypeModel(int id, bool isUnlock, bool isNew, bool isActive)
{
    public int id = id;
    public bool isUnlock = isUnlock;

    /// <summary>Unlocked, and its detail not opened yet.</summary>
    public bool isNew = isNew;

    /// <summary>Both customer kinds have been met, so the next happy date of theirs unlocks it.</summary>
    public bool isCanUnlock;

    /// <summary>Activated with diamonds: the bonus counts twice.</summary>
    public bool isActive = isActive;
}
