/*
 * Clones random models above the floor, holds them in the air for half a second with high drag,
 * then lets them fall together. OnCreate shows eliminateBox, OnStart begins the drop through
 * AddModel, and Release lowers the drag and hides the box two seconds later. Each group in
 * modelRes needs a parent at the same index in createTfpos.
 */
namespace Orvane;

/// <summary>A load test that drops a gross of models on the floor.</summary>
public sealed class ModelDebug : Component
{
    private const int DroppedAtStart = 144;
    /// <summary>
    /// FallingBody scales speed by 1 - drag * step, not below 0: at a step of 0.02 seconds, 50
    /// leaves no speed and 5 leaves 0.9 of it.
    /// </summary>
    private const float HoldingDrag = 50;
    private const float FallingDrag = 5;
    private const float BodyMass = 10;

    private static readonly PerRun<ModelDebug?> instance = new();

    /// <summary>The groups of models, and for each the parent of its copies.</summary>
    public required SceneObject[] modelRes;
    public required SceneObject[] createTfpos;

    /// <summary>Two markers each for the range of x, of z and of y.</summary>
    public required SceneObject[] createModelRangPos;

    /// <summary>Shown during the drop.</summary>
    public required SceneObject eliminateBox;

    private readonly List<FallingBody> rigidbodies = [];

    public static ModelDebug? Instance => instance.Value.IsAlive() ? instance.Value : null;

    public void AddModel(int num)
    {
        var bounds = Array.ConvertAll(createModelRangPos, marker => marker.Position);
        for (var i = 1; i <= num; i++)
        {
            // Takes the groups in turn: with three, the index runs 1, 2, 0, so 144 models make 48
            // of each.
            var variants = modelRes[i % modelRes.Length];
            var model = variants.Child(Rng.Range(0, variants.ChildCount)).Clone(createTfpos[i % modelRes.Length]);
            model.SetActive(true);
            model.Position = new Vector3(
                Rng.Range(bounds[0].X, bounds[1].X),
                Rng.Range(bounds[4].Y, bounds[5].Y),
                Rng.Range(bounds[2].Z, bounds[3].Z)
            );
            var body = model.Require<FallingBody>();
            (body.Drag, body.Mass) = (HoldingDrag, BodyMass);
            rigidbodies.Add(body);
        }
        createModelRangPos[0].Parent?.SetActive(false);
        StartRoutine(Release());
    }

    /// <summary>
    /// Counts children, not the rigidbodies list, so a model removed from its parent no longer
    /// counts.
    /// </summary>
    public int GetModelCount() => createTfpos.Sum(parent => parent.ChildCount);

    protected override void OnCreate()
    {
        instance.Value = this;
        eliminateBox.SetActive(true);
    }

    protected override void OnStart() => AddModel(DroppedAtStart);

    private IEnumerator<Wait> Release()
    {
        yield return Wait.Seconds(0.5f);
        // Covers bodies from earlier AddModel calls too, since the list keeps them.
        rigidbodies.ForEach(body => body.Drag = FallingDrag);
        yield return Wait.Seconds(2);
        eliminateBox.SetActive(false);
    }
}
