namespace Orvane;

/// <summary>
/// Where the faces of the guests, the staff and the mascots are seen in the bubble layer, looked up a few times a
/// second: a comment that came to float over a face would leave the player words where somebody was.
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
            if (crowd[i].Owner.ActiveInHierarchy)
                Add(layer, crowd[i].Owner, crowd[i].DrawnPosition);
        if (StaffController.Existing is not { } staff)
            return;
        foreach (var member in staff.staffsDic.Values)
            if (member.Owner.ActiveInHierarchy)
                Add(layer, member.Owner, member.Owner.Position);
        foreach (var mascot in staff.ids)
            if (mascot.skeleton.ActiveInHierarchy)
                Add(layer, mascot.Owner, mascot.Owner.Position);
    }

    private void Add(ScreenToWorldMgr layer, SceneObject figure, Vector3 feet)
    {
        var low = layer.GetUILocalPostion(feet + new Vector3(-HalfWidth, Chin / Upright, 0));
        var high = layer.GetUILocalPostion(feet + new Vector3(HalfWidth, Crown / Upright, 0));
        seen.Add((new Box2(Vector2.Min(low, high), Vector2.Max(low, high)), figure));
    }

    /// <summary>Adds the faces that lie within reach, all but that of the one a bubble follows.</summary>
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
            if (seen[i].Face.Overlaps(reach) && followed?.IsWithin(seen[i].Guest) != true)
                boxes.Add(seen[i].Face);
    }
}
