namespace Orvane;

/// <summary>The glue for a phone platform this build does not run on: it has nothing to prepare.</summary>
public sealed class IOSSetting : CSingletonMono<IOSSetting>
{
    public override void Sign() { }

    protected override void OnStart() { }
}
