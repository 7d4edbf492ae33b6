namespace Orvane;

/// <summary>
/// Where the faces of the guests, the staff, the mascots and the special visitors are seen in the bubble layer, looked
/// up a few times a second: a bubble or comment that came to float over a face would leave the player a widget where
/// somebody was.
/// </summary>
public sealed class CrowdFaces
{
    // The face of a figure about its feet, across the screen and up it: the skull under the hair and hats.
    private const float HalfWidth = 0.3f;
    private const float Chin = 0.69f;
    private const float Crown = 1.27f;

    private static readonly float Upright = MathF.Cos(30 * MathF.PI / 180);

    private readonly List<(Box2 Face, SceneObject Figure)> seen = [];
    private const float LookEvery = 0.25f;
    private float lookedAt = float.MinValue;

    // Where two points of the world were seen at the last look: once the view has moved the faces are looked up anew
    // at once, since every face moves with it.
    private (Vector2, Vector2) view;
    private int viewFrame = -1;

    // Every bubble looks for faces under it every frame, among a crowd of a hundred and more: the faces are filed in
    // square cells by the corner nearest the origin, and a look goes through the cells a face on the box could be
    // filed in. A face is filed once, so none is named twice.
    private const float CellSize = 96;
    private readonly Dictionary<(int, int), List<int>> cells = [];
    private readonly Stack<List<int>> spareCells = [];
    private Vector2 largest;

    /// <summary>
    /// How many times the faces have been looked up: between two looks they stand still, so that a bubble that lay
    /// clear of them at one look need not look at them again until the next.
    /// </summary>
    public int Looks
    {
        get
        {
            LookIfDue();
            return looks;
        }
    }

    private int looks;

    /// <summary>Looks up every face anew, as the crowd and the view stand now.</summary>
    private void Refresh()
    {
        looks++;
        seen.Clear();
        foreach (var cell in cells.Values)
        {
            cell.Clear();
            spareCells.Push(cell);
        }
        cells.Clear();
        largest = Vector2.Zero;
        if (ScreenToWorldMgr.Existing is not { } layer)
            return;
        if (CustomerMgr.Current is { } guests)
        {
            var crowd = guests.unlockNCs;
            for (var i = 0; i < crowd.Count; i++)
                if (crowd[i].Owner.ActiveInHierarchy)
                    Add(layer, crowd[i].Owner, crowd[i].DrawnPosition);
        }
        if (StaffController.Existing is { } staff)
        {
            foreach (var member in staff.staffsDic.Values)
                if (member.Owner.ActiveInHierarchy)
                    Add(layer, member.Owner, member.DrawnPosition);
            foreach (var mascot in staff.ids)
                if (mascot.skeleton.ActiveInHierarchy)
                    Add(layer, mascot.Owner, mascot.Owner.Position);
        }
        if (CustomerSpeMgr.instance is { } visitors)
            for (var i = 0; i < visitors.customerSpes.Count; i++)
                if (visitors.customerSpes[i] is { Owner.ActiveInHierarchy: true } visitor)
                    Add(layer, visitor.Owner, visitor.DrawnPosition);
    }

    private void Add(ScreenToWorldMgr layer, SceneObject figure, Vector3 feet)
    {
        var low = layer.GetUILocalPostion(feet + new Vector3(-HalfWidth, Chin / Upright, 0));
        var high = layer.GetUILocalPostion(feet + new Vector3(HalfWidth, Crown / Upright, 0));
        var face = new Box2(Vector2.Min(low, high), Vector2.Max(low, high));
        if (!float.IsFinite(face.Min.X + face.Min.Y + face.Max.X + face.Max.Y))
            return;
        largest = Vector2.Max(largest, face.Size);
        if (!cells.TryGetValue(CellOf(face.Min), out var cell))
            cells[CellOf(face.Min)] = cell = spareCells.Count > 0 ? spareCells.Pop() : [];
        cell.Add(seen.Count);
        seen.Add((face, figure));
    }

    /// <summary>Whether the view has moved or zoomed since the faces were looked up; asked once a frame.</summary>
    private bool ViewMoved()
    {
        if (viewFrame == Time.Frame || ScreenToWorldMgr.Existing is not { } layer)
            return false;
        viewFrame = Time.Frame;
        var now = (layer.GetUILocalPostion(Vector3.Zero), layer.GetUILocalPostion(Vector3.One));
        if (now == view)
            return false;
        view = now;
        return true;
    }

    private static (int, int) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    /// <summary>Adds the faces that lie within reach, all but that of the one a bubble follows.</summary>
    public void AddSeen(List<Box2> boxes, Box2 reach, SceneObject? followed) =>
        Look(boxes, reach, followed, firstIsEnough: false);

    /// <summary>Whether any face but that of <paramref name="followed"/> lies on the box.</summary>
    public bool AnyOn(Box2 box, SceneObject? followed) => Look(null, box, followed, firstIsEnough: true);

    /// <summary>How many faces the box covers further than <paramref name="edge"/>, as a part of each face.</summary>
    public int HiddenBy(Box2 box, float edge)
    {
        LookIfDue();
        if (seen.Count == 0 || !float.IsFinite(box.Min.X + box.Min.Y + box.Max.X + box.Max.Y))
            return 0;
        var (from, to) = (CellOf(box.Min - largest), CellOf(box.Max));
        var hidden = 0;
        if ((long)(to.Item1 - from.Item1 + 1) * (to.Item2 - from.Item2 + 1) > seen.Count)
        {
            for (var i = 0; i < seen.Count; i++)
                if (Hides(box, seen[i].Face, edge))
                    hidden++;
            return hidden;
        }
        for (var x = from.Item1; x <= to.Item1; x++)
        for (var y = from.Item2; y <= to.Item2; y++)
            if (cells.TryGetValue((x, y), out var cell))
                for (var k = 0; k < cell.Count; k++)
                    if (Hides(box, seen[cell[k]].Face, edge))
                        hidden++;
        return hidden;
    }

    // Measured as the placement measures what it covers of a face, so that both count alike.
    private static bool Hides(Box2 box, Box2 face, float edge) =>
        MathF.Min(box.Max.X, face.Max.X) - MathF.Max(box.Min.X, face.Min.X) is var across
        && across > 0
        && MathF.Min(box.Max.Y, face.Max.Y) - MathF.Max(box.Min.Y, face.Min.Y) is var up
        && up > 0
        && across * up > edge * face.Width * face.Height;

    // A few times a second, on the first look after: a face moves little meanwhile, and looking up every face costs a
    // pass over the crowd.
    private void LookIfDue()
    {
        if (Time.Elapsed - lookedAt >= LookEvery || Time.Elapsed < lookedAt || ViewMoved())
        {
            lookedAt = Time.Elapsed;
            Refresh();
        }
    }

    private bool Look(List<Box2>? boxes, Box2 reach, SceneObject? followed, bool firstIsEnough)
    {
        LookIfDue();
        if (seen.Count == 0 || !float.IsFinite(reach.Min.X + reach.Min.Y + reach.Max.X + reach.Max.Y))
            return false;
        // A face on the box has its corner no further below and left of the box than a face is large.
        var (from, to) = (CellOf(reach.Min - largest), CellOf(reach.Max));
        // A reach that takes in the whole view goes through the faces themselves rather than through empty cells.
        if ((long)(to.Item1 - from.Item1 + 1) * (to.Item2 - from.Item2 + 1) > seen.Count)
            return LookThroughAll(boxes, reach, followed, firstIsEnough);
        var found = false;
        for (var x = from.Item1; x <= to.Item1; x++)
        for (var y = from.Item2; y <= to.Item2; y++)
        {
            if (!cells.TryGetValue((x, y), out var cell))
                continue;
            for (var k = 0; k < cell.Count; k++)
                if (Takes(cell[k], reach, followed))
                {
                    if (firstIsEnough)
                        return true;
                    boxes!.Add(seen[cell[k]].Face);
                    found = true;
                }
        }
        return found;
    }

    private bool LookThroughAll(List<Box2>? boxes, Box2 reach, SceneObject? followed, bool firstIsEnough)
    {
        var found = false;
        for (var i = 0; i < seen.Count; i++)
            if (Takes(i, reach, followed))
            {
                if (firstIsEnough)
                    return true;
                boxes!.Add(seen[i].Face);
                found = true;
            }
        return found;
    }

    private bool Takes(int index, Box2 reach, SceneObject? followed) =>
        seen[index].Face.Overlaps(reach) && followed?.IsWithin(seen[index].Figure) != true;
}
