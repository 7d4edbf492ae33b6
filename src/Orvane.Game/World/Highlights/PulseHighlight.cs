namespace Orvane;

/// <summary>Makes visuals pulse towards white by lending them materials of its own, which it keeps for the next time.</summary>
public abstract class PulseHighlight<TSelf, TVisual> : Singleton<TSelf>
    where TSelf : PulseHighlight<TSelf, TVisual>
    where TVisual : Visual
{
    private const string Texture = "_MainTex";
    private const string Whiteness = "_MengBai";
    private const float mbMax = 0.33f;
    private const int NormalSpeed = 3;
    private const int BuildSpeed = 1;

    private readonly List<Material> mMaterial = [];
    private readonly List<(TVisual Visual, Material? Own)> highlighted = [];
    private float timer;
    private int playSpeed = NormalSpeed;

    public bool isPlayerCGS => highlighted.Count > 0;

    /// <summary>While set, a new highlight keeps the running phase, so that a stall and its decorations pulse together.</summary>
    public bool isSyn { get; private set; }

    protected abstract string bCGradSName { get; }

    public void UpdateSEffect()
    {
        if (!isPlayerCGS)
            return;
        timer += Time.Delta * playSpeed;
        var whiteness = MathF.Abs(mbMax * MathF.Sin(timer));
        for (var index = 0; index < highlighted.Count; index++)
            mMaterial[index].SetFloat(Whiteness, whiteness);
    }

    public void InitPlaySpeed()
    {
        if (!isSyn)
            (timer, playSpeed) = (0, NormalSpeed);
    }

    public virtual void SynBuildEff() => (isSyn, timer, playSpeed) = (true, 0, BuildSpeed);

    public virtual void CanclBuildEff() => isSyn = false;

    /// <summary>Gives every highlighted visual its own material back.</summary>
    public virtual void CanelCGradientEff() => Restore();

    protected abstract Material? MaterialOf(TVisual visual);

    protected abstract void Wear(TVisual visual, Material? material);

    protected void Highlight(IEnumerable<TVisual> visuals)
    {
        InitPlaySpeed();
        Restore();
        foreach (var visual in visuals)
        {
            if (mMaterial.Count == highlighted.Count)
                mMaterial.Add(new Material(Shader.Find(bCGradSName)));
            var own = MaterialOf(visual);
            var lent = mMaterial[highlighted.Count];
            lent.SetTexture(Texture, own?.GetTexture(Texture));
            Wear(visual, lent);
            highlighted.Add((visual, own));
        }
    }

    protected static void WarnOfNothingToHighlight() => Log.Warning("传过来的网格组件渲染值是null值");

    private void Restore()
    {
        foreach (var (visual, own) in highlighted)
            Wear(visual, own);
        highlighted.Clear();
    }
}
