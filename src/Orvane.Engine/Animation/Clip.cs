/*
 * Holds keyframed tracks and writes their values into scene objects at a given time. ClipPlayer
 * keeps the clock and calls Clip.Show, which has each track read its curve and set one property of
 * its target. Values replace what the object had, so tracks that share a target and channel
 * overwrite each other, the last one winning.
 */
namespace Orvane.Engine;

/// <summary>Curves that set objects' local position, turn about Z, scale and opacity.</summary>
[Stored]
public sealed class Clip
{
    public string Name = "";
    public bool Loop;
    public List<ClipTrack> Tracks = [];

    /// <summary>
    /// The latest last key of the tracks, or 0 without any. Tracks ending at 0.2 and 0.5 give 0.5,
    /// and the shorter one holds its last value until then.
    /// </summary>
    public float Length
    {
        get
        {
            float length = 0f;
            foreach (var track in Tracks)
                length = MathF.Max(length, track.Curve.End);
            return length;
        }
    }

    /// <summary>Adds a track through keys given as time and value by turns.</summary>
    public Clip With(SceneObject target, Channel channel, params float[] keys)
    {
        // Keys of 0, 1, 0.3, 0 mean a value of 1 at the start that falls to 0 at 0.3.
        Tracks.Add(
            new ClipTrack
            {
                Target = target,
                Channel = channel,
                Curve = Curve.Through(keys),
            }
        );
        return this;
    }

    internal void Show(float time)
    {
        foreach (var track in Tracks)
            track.Show(time);
    }
}

[Stored]
public sealed class ClipTrack
{
    public required SceneObject Target;
    public Channel Channel;
    public Curve Curve = new();

    internal void Show(float time)
    {
        float value = Curve.At(time);
        switch (Channel)
        {
            // These cases must stay above the plain X and Y ones, which would otherwise take
            // canvas objects too.
            case Channel.X when Target is RectObject rect:
                rect.AnchoredPosition = rect.AnchoredPosition.WithX(value);
                break;
            case Channel.Y when Target is RectObject rect:
                rect.AnchoredPosition = rect.AnchoredPosition.WithY(value);
                break;
            case Channel.X:
                Target.LocalPosition = Target.LocalPosition.WithX(value);
                break;
            case Channel.Y:
                Target.LocalPosition = Target.LocalPosition.WithY(value);
                break;
            case Channel.Rotation:
                // The whole rotation is replaced, so a tilt about X or Y is lost.
                Target.LocalRotation = Maths.Euler(0f, 0f, value);
                break;
            case Channel.ScaleX:
                Target.LocalScale = Target.LocalScale.WithX(value);
                break;
            case Channel.ScaleY:
                Target.LocalScale = Target.LocalScale.WithY(value);
                break;
            case Channel.Scale:
                Target.LocalScale = new Vector3(value);
                break;
            // Only the first of these components found is faded, and a target with none is left
            // alone.
            case Channel.Alpha when Target.Get<FadeGroup>() is { } group:
                group.Alpha = value;
                break;
            case Channel.Alpha when Target.Get<Graphic>() is { } graphic:
                graphic.Alpha = value;
                break;
            case Channel.Alpha when Target.Get<SpriteRenderer>() is { } sprite:
                sprite.Color = sprite.Color.WithAlpha(value);
                break;
        }
    }
}
