/*
 * Swaps the materials of a model's renderers for pulsing ones and later gives the renderers their
 * own back. PlayerCGradientEff starts a highlight, UpdateSEffect has to be called repeatedly to
 * move the pulse, and CanelCGradientEff ends it. The material at an index in mMaterial belongs to
 * the renderer at the same index in highlighted, and the materials are kept for the next
 * highlight. A model whose parent object is hidden is shown through a temporary copy.
 */
namespace Orvane;

/// <summary>Makes a selected model pulse by lending its renderers highlight materials.</summary>
public abstract class BuildSelectEffectBase<T> : Singleton<T>
    where T : BuildSelectEffectBase<T>
{
    private const string Gradient = "_Gradient";
    private const string MainTexture = "_MainTex";
    private const int InitialMaterials = 3;
    private const float PulseRate = 3;

    public string shaderPath = "Unlit/TextureAlphaColor";
    public bool isUserEff = true;
    /// <summary>
    /// Added on top of gradientMinValue, so it is the height of the pulse and not its ceiling.
    /// </summary>
    public float gradientMaxValue = 0.6f;
    public float gradientMinValue = 0.2f;

    private readonly List<Material> mMaterial = [];
    private readonly List<(MeshRenderer Renderer, Material? Own)> highlighted = [];
    /// <summary>
    /// Whether the first renderer's object was active before the highlight; CanelCGradientEff
    /// applies it to the whole set.
    /// </summary>
    private bool isShow = true;
    private SceneObject? standIn;

    public bool isPlayerCGS => highlighted.Count > 0;

    public void InitData() => GrowMaterials(InitialMaterials, gradientMinValue);

    public void PlayerCGradientEff(IReadOnlyList<MeshRenderer>? meshRenderer)
    {
        if (!isUserEff)
            return;

        // Own materials must be back before Highlight records them, or selecting the same model
        // again would save the pulsing material as its own.
        CanelCGradientEff(false);
        if (meshRenderer is null or [])
            Log.Error("传过来的网格组件渲染值是null值");
        else if (meshRenderer[0].Owner.Parent is { ActiveSelf: false } hiddenModel)
            Highlight([.. MakeStandIn(hiddenModel).GetAllInChildren<MeshRenderer>(includeInactive: true)]);
        else
            Highlight(meshRenderer);
    }

    public void UpdateSEffect()
    {
        // With the default values the strength runs from 0.2 to 0.2 + 0.6 = 0.8, and the absolute
        // value makes it peak about once a second.
        var strength = gradientMinValue + MathF.Abs(gradientMaxValue * MathF.Sin(PulseRate * Time.Elapsed));
        for (var i = 0; i < highlighted.Count; i++)
            mMaterial[i].SetFloat(Gradient, strength);
    }

    /// <summary>Ends the highlight. Unless told to show it, a model that was hidden before is hidden again.</summary>
    public void CanelCGradientEff(bool show = false)
    {
        if (!isUserEff)
            return;
        if (MDebugMgr.IsOpenComLog)
            Log.Info(" CanelCGradientEff ");

        // Renderers destroyed during the highlight are skipped, and their entries go when the list
        // is cleared.
        foreach (var (renderer, own) in highlighted.Where(entry => entry.Renderer.IsAlive()))
        {
            renderer.Material = own;
            renderer.SetActive(show || isShow);
        }
        highlighted.Clear();
        standIn?.Destroy();
        standIn = null;
    }

    // The stand-in hangs under the game manager and would follow the player into the next chapter.
    protected override void OnDestroy() => standIn?.Destroy();

    /// <summary>A visible copy of a model that has not been built yet.</summary>
    private SceneObject MakeStandIn(SceneObject model)
    {
        standIn = model.Clone(model.Parent);
        standIn.SetActive(true);
        standIn.SetParent(GameMgr.Existing?.Owner);
        return standIn;
    }

    private void Highlight(IReadOnlyList<MeshRenderer> renderers)
    {
        GrowMaterials(renderers.Count, gradientMaxValue);
        // Has to be read before the loop below activates the renderers.
        isShow = renderers[0].Owner.ActiveSelf;
        // GrowMaterials has made at least one material per renderer, so the pairing leaves no
        // renderer out; spare materials stay unused.
        foreach (var (renderer, material) in renderers.Zip(mMaterial))
        {
            highlighted.Add((renderer, renderer.Material));
            material.SetTexture(MainTexture, renderer.Material?.GetTexture(MainTexture));
            renderer.Material = material;
            renderer.SetActive(true);
        }
    }

    private void GrowMaterials(int count, float strength)
    {
        // Adds just the missing materials, so the strength given does not touch those made
        // earlier.
        while (mMaterial.Count < count)
        {
            var material = new Material(Shader.Find(shaderPath) ?? throw AssetMgr.Missing(ShareAssetABName.shaders));
            material.SetFloat(Gradient, strength);
            mMaterial.Add(material);
        }
    }
}
