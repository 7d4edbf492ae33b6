/*
 * Assembles skeleton data from bones, animations and one list of drawings per skin. Build first
 * turns absolute pivots into offsets from the parent, then draws each piece, trims it and places
 * it relative to its bone. Drawings have Y running down and the skeleton has it running up, so
 * positions pass through Upright on the way out. Finished sprites are kept for the life of the
 * Rig, so figures built with the same one share them.
 */
namespace Orvane.Art.Figures;

/// <summary>A bone, placed in the drawing's own coordinates, where Y runs down.</summary>
public sealed record RigBone(string Name, int Parent, Vector2 Pivot)
{
    public bool IsHidden { get; init; }
}

/// <summary>Builds a skeleton from drawings that are all made in one coordinate space.</summary>
public sealed class Rig
{
    /// <summary>Drawings repeat between figures, views and skins, and drawing is the slow part of packing.</summary>
    private readonly Dictionary<string, (Sprite Sprite, Vector2 Center)?> drawn = [];

    public SkeletonData Build(
        string name,
        IReadOnlyList<RigBone> bones,
        Box2 extent,
        IEnumerable<SkeletonAnimation> animations,
        params IEnumerable<(int Bone, string Shapes)>[] skins
    )
    {
        var data = new SkeletonData($"{name}_SkeletonData.asset") { Animations = [.. animations] };
        foreach (var bone in bones)
        {
            // For a hand at (22,-41) on an arm at (16,-64) this gives (6,23), which Upright turns
            // into (6,-23).
            var offset = bone.Pivot - (bone.Parent < 0 ? Vector2.Zero : bones[bone.Parent].Pivot);
            data.Bones.Add(
                new Bone
                {
                    Name = bone.Name,
                    Parent = bone.Parent,
                    Position = Upright(offset),
                    Alpha = bone.IsHidden ? 0 : 1,
                }
            );
        }

        // A track of any kind in any animation counts, not only one that changes alpha. Hidden
        // bones without one get no sprite at all.
        var revealed = data
            .Animations.SelectMany(animation => animation.Tracks)
            .Select(track => track.Bone)
            .ToHashSet();
        foreach (var (index, pieces) in skins.Index())
        {
            var skin = new Skin { Name = index == 0 ? "default" : $"skin{index}" };
            // Draw returns null for a drawing with no visible pixels, and the positional pattern
            // doesn't match null, so such pieces are skipped.
            foreach (var (bone, shapes) in pieces)
                if (
                    (!bones[bone].IsHidden || revealed.Contains(bone))
                    && Draw(bones[bone].Name, extent, shapes) is var (sprite, center)
                )
                    skin.Pieces.Add(
                        new SkinPiece
                        {
                            Bone = bone,
                            Sprite = sprite,
                            Offset = Upright(center - bones[bone].Pivot),
                        }
                    );
            data.Skins.Add(skin);
        }
        return data;
    }

    private static Vector2 Upright(Vector2 v) => new(v.X, -v.Y);

    private (Sprite Sprite, Vector2 Center)? Draw(string name, Box2 extent, string shapes)
    {
        // The key is the drawing text alone, so a repeated drawing keeps the name and extent of
        // its first use. Null results are stored too, which saves drawing an empty piece again.
        if (!drawn.TryGetValue(shapes, out var piece))
            drawn[shapes] = piece = Trim(Ink.Draw(name, extent, shapes), extent);
        return piece;
    }

    /// <summary>Cuts away the empty margin, leaving a clear rim so that the edge stays smooth when the piece turns.</summary>
    private static (Sprite, Vector2)? Trim(Sprite sprite, Box2 extent)
    {
        const int rim = 3;
        byte[] pixels = sprite.ReadPixels();
        // Right and bottom are exclusive, so a lone pixel at x = 10 gives left 10, right 11 and a
        // trimmed width of 1 + 2 * 3 = 7.
        int left = int.MaxValue,
            top = int.MaxValue,
            right = -1,
            bottom = -1;
        for (int y = 0; y < sprite.PixelHeight; y++)
        for (int x = 0; x < sprite.PixelWidth; x++)
            if (pixels[(y * sprite.PixelWidth + x) * 4 + 3] != 0)
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
        // Must come before the sizes are worked out, because left and top still hold int.MaxValue
        // when nothing was found.
        if (right < 0)
            return null;

        int width = right - left + 2 * rim,
            height = bottom - top + 2 * rim;
        var trimmed = new byte[width * height * 4];
        for (int y = top; y < bottom; y++)
            pixels
                .AsSpan((y * sprite.PixelWidth + left) * 4, (right - left) * 4)
                .CopyTo(trimmed.AsSpan(((y - top + rim) * width + rim) * 4));
        // The rim is equal on all sides, so the middle of the bounds is also the middle of the
        // trimmed sprite. This counts on pixel 0 lying at extent.Min.
        var center = extent.Min + new Vector2(left + right, top + bottom) / 2f / SvgArt.PixelsPerUnit;
        return (
            new Sprite(sprite.Name, width, height, trimmed)
            {
                Size = new Vector2(width, height) / SvgArt.PixelsPerUnit,
            },
            center
        );
    }
}
