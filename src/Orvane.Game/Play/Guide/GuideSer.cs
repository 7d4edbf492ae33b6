namespace Orvane;

/// <summary>Saved: how far the player has come in the tutorial.</summary>
public sealed class GuideSer
{
    public int sCurGuideId;
    public bool sCloseGuide;

    /// <summary>True until the tutorial has written its first record.</summary>
    public bool isInit;
    public List<int> sGuideIds = [];
}
