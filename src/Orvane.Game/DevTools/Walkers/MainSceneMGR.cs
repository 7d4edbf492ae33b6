/*
 * Takes a Capsule from the asset pool every 1.5 seconds and puts it at StartPosition, after a
 * first wait of 2 seconds. CreateAiObj looks up the start before that wait, so a scene without the
 * marker throws before a walker appears.
 */
namespace Orvane.Walkers;

/// <summary>Sends walkers on the tour, once somebody starts its routine.</summary>
public sealed class MainSceneMGR : Singleton<MainSceneMGR>
{
    private const float FirstWalkerSeconds = 2;
    private const float SecondsBetweenWalkers = 1.5f;

    public SceneObject? createPos { get; private set; }

    public SceneObject CreateInChild() =>
        createPos =
            Owner.FindChild("StartPosition") ?? throw new ContentException($"{Owner.Path} has no StartPosition.");

    public IEnumerator<Wait> CreateAiObj()
    {
        var start = CreateInChild();
        yield return Wait.Seconds(FirstWalkerSeconds);
        while (true)
        {
            var walker = AssetMgr.Instance.LoadGameobjFromPool("Capsule");
            walker.SetParent(start);
            walker.Position = start.Position;
            Log.Info($"{start}");
            yield return Wait.Seconds(SecondsBetweenWalkers);
        }
    }
}
