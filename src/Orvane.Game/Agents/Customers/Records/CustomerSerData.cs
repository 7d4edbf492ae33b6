namespace Orvane;

/// <summary>What one chapter remembers of the guests the player has met. Kinds are stored as [id, variant].</summary>
public class CustomerSerData
{
    /// <summary>The special visitors met.</summary>
    public List<int> csIds = [];

    /// <summary>Kinds that may arrive but have not yet been seen at the reception.</summary>
    public List<int[]> newCnIds = [];

    /// <summary>Kinds that were seen but not yet opened in the handbook.</summary>
    public List<int[]> lastUnlockCnIds = [];
}
