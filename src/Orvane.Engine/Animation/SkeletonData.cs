namespace Orvane.Engine;

/// <summary>
/// A flat figure: a tree of bones, the pieces that each skin hangs on them, and animations. Lengths are canvas units,
/// a hundred to the world unit, with Y up.
/// </summary>
public sealed class SkeletonData(string name) : Asset(name)
{
    /// <summary>Parents come before their children.</summary>
    public List<Bone> Bones = [];

    /// <summary>The first skin is worn until another is chosen. Each skin is complete in itself.</summary>
    public List<Skin> Skins = [];
    public List<SkeletonAnimation> Animations = [];

    public SkeletonAnimation? FindAnimation(string? animationName)
    {
        foreach (var animation in Animations)
            if (animation.Name == animationName)
                return animation;
        return null;
    }

    public Skin? FindSkin(string? skinName)
    {
        foreach (var skin in Skins)
            if (skin.Name == skinName)
                return skin;
        return null;
    }
}

[Stored]
public sealed class Bone
{
    public string Name = "";

    /// <summary>The index of the parent bone, or -1.</summary>
    public int Parent = -1;
    public Vector2 Position;
    public float Rotation;
    public Vector2 Scale = Vector2.One;

    /// <summary>Applies to the bones below as well; 0 hides a prop until an animation shows it.</summary>
    public float Alpha = 1f;
}

[Stored]
public sealed class Skin
{
    public string Name = "default";

    /// <summary>In drawing order, back to front.</summary>
    public List<SkinPiece> Pieces = [];
}

[Stored]
public sealed class SkinPiece
{
    public int Bone;
    public Sprite? Sprite;

    /// <summary>Where the sprite's centre lies, from the bone.</summary>
    public Vector2 Offset;
    public Vector2 Scale = Vector2.One;
    public Color Color = Color.White;
}

[Stored]
public sealed class SkeletonAnimation
{
    public string Name = "";
    public float Duration = 1f;
    public List<BoneTrack> Tracks = [];
}

/// <summary>Moves one bone: position and rotation add to its rest pose, scale multiplies it, alpha replaces it.</summary>
[Stored]
public sealed class BoneTrack
{
    public int Bone;
    public Channel Channel;
    public Curve Curve = new();
}
