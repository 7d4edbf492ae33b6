namespace Orvane;

/// <summary>The parts of one of the boot scene's canvases.</summary>
public sealed class SceneLoadingParm : Component
{
    public AutoMachCanvasScaler? autoMachCanvasScaler;
    public required Image LoadFillImage;
    public required SceneObject ParticTrans;
    public SceneObject? AndriodNameObj;
    public SceneObject? IosNameObj;
}
