namespace Orvane;

/// <summary>
/// Where the guests' faces are seen in the bubble layer, looked up a few times a second: a comment that came to
/// float over a face would leave the player words where a guest was.
/// </summary>
public sealed class CrowdFaces
{
    // The face of a figure about its feet, across the screen and up it: the skull under the hair and hats.
    private const float HalfWidth = 0.3f;
    private const float Chin = 0.69f;
    private const float Crown = 1.27f;

    private static readonly float Upright = MathF.Cos(30 * MathF.PI / 180);

    private readonly List<(Box2 Face, SceneObject Guest)> seen = [];
    private const float LookEvery = 0.25f;
    private float lookedAt = float.MinValue;

    /// <summary>Looks up every guest's face anew, as the guests and the view stand now.</summary>
    private void Refresh()
    {
        seen.Clear();
        if (CustomerMgr.Current is not { } guests || ScreenToWorldMgr.Instance is not { } layer)
            return;
        var crowd = guests.unlockNCs;
        for (var i = 0; i < crowd.Count; i++)
        {
            var cn = crowd[i];
            if (!cn.Owner.ActiveInHierarchy)
                continue;
            var feet = cn.DrawnPosition;
            var low = layer.GetUILocalPostion(feet + new Vector3(-HalfWidth, Chin / Upright, 0));
            var high = layer.GetUILocalPostion(feet + new Vector3(HalfWidth, Crown / Upright, 0));
            seen.Add((new Box2(Vector2.Min(low, high), Vector2.Max(low, high)), cn.Owner));
        }
    }

    /// <summary>Adds the faces that lie within reach, all but that of the guest a bubble follows.</summary>
    public void AddSeen(List<Box2> boxes, Box2 reach, SceneObject? followed)
    {
        // A few times a second, on the first look after: a face moves little meanwhile, and looking up every face
        // costs a pass over the crowd.
        if (Time.Elapsed - lookedAt >= LookEvery || Time.Elapsed < lookedAt)
        {
            lookedAt = Time.Elapsed;
            Refresh();
        }
        for (var i = 0; i < seen.Count; i++)
            if (seen[i].Guest != followed && seen[i].Face.Overlaps(reach))
                boxes.Add(seen[i].Face);
    }
}
