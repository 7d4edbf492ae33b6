/*
 * Collects the tracks of one animation through chained calls, each returning the same Motion.
 * Turn, Lift and Show go through Cycle and Through, which space the values in time, and like Blink
 * they end in Keyed, which stores the track. The conversion to SkeletonAnimation hands out the
 * animation being built, not a copy.
 */
namespace Orvane.Art.Figures;

/// <summary>Writes an animation tersely: each track's values are spread evenly over its length.</summary>
public sealed class Motion(string name, float seconds)
{
    private readonly SkeletonAnimation animation = new() { Name = name, Duration = seconds };

    public static implicit operator SkeletonAnimation(Motion motion) => motion.animation;

    /// <summary>Runs through the values and back to the first, so that it loops. A later track replaces an earlier one.</summary>
    public Motion Cycle<TBone>(TBone bone, Channel channel, params float[] values)
        where TBone : Enum => Through(bone, channel, values.Length > 1 ? [.. values, values[0]] : values);

    /// <summary>
    /// Keys are a flat list of time and value pairs. Cycling -3 and 3 over 2.4 seconds gives -3 at
    /// 0, 3 at 1.2 and -3 at 2.4. A single value gets one key at 0; Math.Max keeps that case from
    /// dividing zero by zero.
    /// </summary>
    public Motion Through<TBone>(TBone bone, Channel channel, float[] values, Ease ease = Ease.InOutSine)
        where TBone : Enum =>
        Keyed(
            bone,
            channel,
            new Curve
            {
                Ease = ease,
                Keys =
                [
                    .. values.SelectMany((value, i) => new[] { seconds * i / Math.Max(values.Length - 1, 1), value }),
                ],
            }
        );

    public Motion Keyed<TBone>(TBone bone, Channel channel, Curve curve)
        where TBone : Enum
    {
        // The enum's value is used as the bone index, and any enum compiles, so callers must pass
        // the one that matches their skeleton's bones.
        int index = Convert.ToInt32(bone);
        animation.Tracks.RemoveAll(track => track.Bone == index && track.Channel == channel);
        animation.Tracks.Add(
            new BoneTrack
            {
                Bone = index,
                Channel = channel,
                Curve = curve,
            }
        );
        return this;
    }

    public Motion Turn<TBone>(TBone bone, params float[] degrees)
        where TBone : Enum => Cycle(bone, Channel.Rotation, degrees);

    public Motion Lift<TBone>(TBone bone, params float[] heights)
        where TBone : Enum => Cycle(bone, Channel.Y, heights);

    public Motion Show<TBone>(TBone bone, bool shown = true)
        where TBone : Enum => Cycle(bone, Channel.Alpha, shown ? 1 : 0);

    /// <summary>
    /// Shuts the eyes once, near the end: for 2.4 seconds the keys are at 2.1, 2.2 and 2.3. The
    /// animation must last longer than 0.3 seconds for the first key to fall after the start. This
    /// replaces any earlier ScaleY track on the same bone.
    /// </summary>
    public Motion Blink<TBone>(TBone eyes)
        where TBone : Enum =>
        Keyed(eyes, Channel.ScaleY, Curve.Through(seconds - 0.3f, 1, seconds - 0.2f, 0.1f, seconds - 0.1f, 1));
}
