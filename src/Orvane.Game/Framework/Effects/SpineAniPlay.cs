namespace Orvane;

/// <summary>Counts how long a skeleton has been on show.</summary>
public sealed class SpineAniPlay : Component
{
    public float timer { get; private set; }

    protected override void OnUpdate() => timer += Time.Delta;
}
