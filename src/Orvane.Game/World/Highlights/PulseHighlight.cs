namespace Orvane;

/// <summary>Makes visuals pulse towards white by lending them materials of its own, which it keeps for the next time.</summary>
public abstract class PulseHighlight<TSelf, TVisual> : Singleton<TSelf>
    where TSelf : PulseHighlight<TSelf, TVisual>
    where TVisual : Visual
{
    private const string Texture = "_MainTex";
    private const string Whiteness = "_MengBai";

    // The materials are made with the whiteness under this spelling; the pulse then sets the one the shaders read.
    private const string StartingWhiteness = "_Mengbai";
    private const int MaterialsMadeAtStart = 3;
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

    /// <summary>The highlight materials made so far: they are lent again and again, and more are made only for a larger model.</summary>
    internal IReadOnlyList<Material> Materials => mMaterial;

    /// <summary>Makes the first few materials, so that a usual highlight makes none.</summary>
    public void Init()
    {
        for (var made = 0; made < MaterialsMadeAtStart; made++)
            AddMat();
    }

    public void AddMat()
    {
        var material = new Material(Shader.Find(bCGradSName));
        material.SetFloat(StartingWhiteness, mbMax);
        mMaterial.Add(material);
    }

    /// <summary>Makes sure there is a material for every visual being highlighted.</summary>
    public void SetMaterisl()
    {
        while (mMaterial.Count < highlighted.Count)
            AddMat();
    }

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
            highlighted.Add((visual, MaterialOf(visual)));
        SetMaterisl();
        for (var index = 0; index < highlighted.Count; index++)
        {
            var ((visual, own), lent) = (highlighted[index], mMaterial[index]);
            lent.SetTexture(Texture, own?.GetTexture(Texture));
            Wear(visual, lent);
        }
    }

    protected override void OnStart() => Init();

    protected static void WarnOfNothingToHighlight() => Log.Warning("传过来的网格组件渲染值是null值");

    private void Restore()
    {
        foreach (var (visual, own) in highlighted)
            Wear(visual, own);
        highlighted.Clear();
    }
}
