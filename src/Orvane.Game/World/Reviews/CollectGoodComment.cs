namespace Orvane;

/// <summary>The trigger in front of the good-review box.</summary>
public sealed class CollectGoodComment : Component
{
    protected override void OnTriggerEntered(BoxCollider other) => Log.Info("有顾客进来");
}
