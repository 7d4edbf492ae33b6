namespace Orvane;

// How far apart two who may hide one another are to be drawn, and the drawing of each pair apart.
public sealed partial class CrowdSpacing
{
    /// <summary>How far apart a pair's heads are drawn, whole or at the least, worked out when the pair first needs it.</summary>
    private float ApartOf(int pair, bool least)
    {
        ref float of = ref (least ? ref leastOf[pair] : ref apartOf[pair]);
        if (!float.IsNaN(of))
            return of;
        float up = pairs[pair].Up;
        ref var known = ref apartAt[(uint)BitConverter.SingleToInt32Bits(up) * 2654435761u >> 24];
        // An entry holds no height until one is looked up, and a side not worked out yet as not a number.
        if (BitConverter.SingleToInt32Bits(known.Up) != BitConverter.SingleToInt32Bits(up))
            known = (up, float.NaN, float.NaN);
        ref float apart = ref (least ? ref known.Least : ref known.Apart);
        if (float.IsNaN(apart))
            apart = least ? ApartAt(up, LeastHead, LeastTrunk) : ApartAt(up, Head, Trunk);
        return of = apart;
    }

    /// <summary>
    /// How far apart across the screen two heads are to be drawn, the one behind this much higher: side by side they
    /// need most room, while a head well above the other needs only to keep off the face below it.
    /// </summary>
    private static float ApartAt(float up, Box2 head, Box2 trunk)
    {
        var (low, high) = (0f, HeadsApart);
        for (var step = 0; step < 6; step++)
        {
            float middle = (low + high) / 2;
            if (Covers(middle, up, head, trunk))
                low = middle;
            else
                high = middle;
        }
        return high;
    }

    // A figure about its feet, as it is drawn: the head with the hair and the hat round the skull, and the trunk from
    // the shoulders to the hem, which is what shows of a body behind a head. Measured smaller, as the skull and the
    // trunk down to the feet, two whom the parting took to be clear showed one head sitting on the other.
    private static readonly Box2 Head = new(new(-0.34f, 0.69f), new(0.34f, 1.33f));
    private static readonly Box2 Trunk = new(new(-0.21f, 0.24f), new(0.21f, 0.74f));

    // The least by which two are told apart: the skull, and the body down to the feet. A lump walking one line at one
    // pace often has not the room to show every figure whole; asked for it, its figures were pushed to the ends of
    // their reach and took other sides at every look, and heads that the least would have shown stayed hidden.
    private static readonly Box2 LeastHead = new(new(-0.3f, 0.69f), new(0.3f, 1.27f));
    private static readonly Box2 LeastTrunk = new(new(-0.2f, 0), new(0.2f, 0.74f));
    private const float MostCovered = 0.35f;

    /// <summary>Whether the one in front covers too much of the head, or with its head of the body, of the one behind.</summary>
    private static bool Covers(float across, float up, Box2 headBox, Box2 trunkBox)
    {
        var offset = new Vector2(across, up);
        var head = new Box2(headBox.Min + offset, headBox.Max + offset);
        var trunk = new Box2(trunkBox.Min + offset, trunkBox.Max + offset);
        float hidden =
            Area(head.Intersect(headBox))
            + Area(head.Intersect(trunkBox))
            - Area(head.Intersect(headBox.Intersect(trunkBox)));
        return hidden > MostCovered * Area(headBox) || Area(trunk.Intersect(headBox)) > MostCovered * Area(trunkBox);
    }

    private static float Area(Box2 box) => MathF.Max(box.Width, 0) * MathF.Max(box.Height, 0);

    /// <summary>Draws the two apart across the screen as far as they are still too close, each by half if both may move.</summary>
    private void Part(int pair, bool least)
    {
        var (i, j) = (pairs[pair].A, pairs[pair].B);
        float across = at[j].X + aim[j] - at[i].X - aim[i];
        // No two are drawn further apart than heads side by side.
        if (MathF.Abs(across) >= HeadsApart)
            return;
        float apart = ApartOf(pair, least);
        if (MathF.Abs(across) >= apart)
            return;
        // Apart by the side each is on already; a pair on one line parts by the order they are looked at in.
        float side = across >= 0 ? 1 : -1,
            gap = apart - MathF.Abs(across);
        float share = movable[i] && movable[j] ? 0.5f : 1;
        // What one of them cannot take, since it is drawn as far aside as it may be, the other takes.
        float left = gap - Move(i, -side * gap * share) - (movable[j] ? Move(j, side * gap * share) : 0);
        if (left > 0 && movable[i] && movable[j])
            left -= Move(i, -side * left);
        if (left > 0 && movable[j])
            Move(j, side * left);
    }

    /// <summary>Moves a figure's aim by up to this much, within its reach; returns how far it went.</summary>
    private float Move(int who, float by)
    {
        if (!movable[who])
            return 0;
        float before = aim[who];
        aim[who] = Math.Clamp(before + by, leftmost[who], rightmost[who]);
        moved |= aim[who] != before;
        return MathF.Abs(aim[who] - before);
    }
}
