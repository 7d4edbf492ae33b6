/*
 * Works out where each bone of a skeleton stands at one moment, for Skeleton to place its sprites
 * by. Compute copies the rest pose into locals, lets the animation's tracks change them, then
 * joins each bone to its parent. Nothing is kept between calls.
 */
namespace Orvane.Engine;

/// <summary>Where a bone is on its figure's card, and how opaque.</summary>
public readonly record struct BonePose(Matrix3x2 Matrix, float Alpha)
{
    /// <summary>Poses every bone for a moment of an animation, or at rest without one.</summary>
    public static void Compute(SkeletonData data, SkeletonAnimation? animation, float time, Span<BonePose> pose)
    {
        Span<Local> locals = stackalloc Local[pose.Length];
        for (int i = 0; i < locals.Length; i++)
            locals[i] = new Local(data.Bones[i]);
        if (animation is not null)
            foreach (var track in animation.Tracks)
                locals[track.Bone].Apply(track.Channel, track.Curve.At(time));

        // A parent's pose is read from the same span, so parents must come before their children
        // in data.Bones.
        for (int i = 0; i < locals.Length; i++)
        {
            var local = locals[i];
            var matrix =
                Matrix3x2.CreateScale(local.Scale) * Matrix3x2.CreateRotation(local.Rotation * Maths.DegreesToRadians);
            // Set after scaling and turning, so a bone's own scale and rotation do not move its
            // origin. Its parent's do.
            matrix.Translation = local.Position;
            int parent = data.Bones[i].Parent;
            pose[i] =
                parent < 0
                    ? new(matrix, local.Alpha)
                    : new(matrix * pose[parent].Matrix, local.Alpha * pose[parent].Alpha);
        }
    }

    private struct Local(Bone bone)
    {
        public Vector2 Position = bone.Position;
        public Vector2 Scale = bone.Scale;
        public float Rotation = bone.Rotation;
        public float Alpha = bone.Alpha;

        /// <summary>
        /// Values are relative to the rest pose, so a rest rotation of 30 and a curve at 15 give
        /// 45. Alpha is the exception and replaces the rest value.
        /// </summary>
        public void Apply(Channel channel, float value)
        {
            switch (channel)
            {
                case Channel.X:
                    Position.X += value;
                    break;
                case Channel.Y:
                    Position.Y += value;
                    break;
                case Channel.Rotation:
                    Rotation += value;
                    break;
                case Channel.ScaleX:
                    Scale.X *= value;
                    break;
                case Channel.ScaleY:
                    Scale.Y *= value;
                    break;
                case Channel.Scale:
                    Scale *= value;
                    break;
                case Channel.Alpha:
                    Alpha = value;
                    break;
            }
        }
    }
}
