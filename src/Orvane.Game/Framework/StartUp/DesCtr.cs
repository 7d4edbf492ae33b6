namespace Orvane;

/// <summary>Keeps the first copy of a lasting object and destroys those that reloading its scene brings.</summary>
public sealed class DesCtr : Component
{
    private static readonly PerRun<bool> isInit = new();

    protected override void OnCreate()
    {
        if (isInit.Value)
            Owner.Destroy();
        isInit.Value = true;
    }
}
