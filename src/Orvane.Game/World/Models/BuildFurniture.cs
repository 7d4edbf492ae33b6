namespace Orvane;

/// <summary>What equipment and decorations share: either may be made of pieces.</summary>
public abstract class BuildFurniture : BuildItem
{
    /// <summary>Shows one piece at a level. A facility without pieces has nothing to show.</summary>
    public virtual void ShowComBuild(int pos, int level, bool isPlayEff) { }

    public virtual void PlayComEffect(int pos, int level) { }
}
