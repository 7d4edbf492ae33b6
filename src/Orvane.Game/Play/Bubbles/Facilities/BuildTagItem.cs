namespace Orvane;

/// <summary>Points for a moment at the facility that a mission is about.</summary>
public sealed class BuildTagItem : TimedBubble
{
    protected override float WaitTime => 3;

    protected override bool Dodges => false;

    // The pointer's bob, found once.
    private ClipPlayer? bob;

    /// <summary>
    /// The pointer bobs up and down over what it marks by far more than its own height's worth of room: measured at
    /// the foot of its bob, a toast that kept clear of it came down on its top half a second later.
    /// </summary>
    protected override Box2 Whole(Box2 drawn)
    {
        bob ??= Owner.GetInChildren<ClipPlayer>();
        if (bob is not { Clips: [var clip, ..] } || Owner.Parent is not { } layer)
            return drawn;
        foreach (var track in clip.Tracks)
        {
            if (track is not { Channel: Channel.Y, Target: RectObject part } || track.Curve.Keys.Length < 2)
                continue;
            var (low, high) = (float.MaxValue, float.MinValue);
            for (var i = 1; i < track.Curve.Keys.Length; i += 2)
                (low, high) = (MathF.Min(low, track.Curve.Keys[i]), MathF.Max(high, track.Curve.Keys[i]));
            // From the part's units to those the bubble is measured in.
            var (now, scale) = (part.AnchoredPosition.Y, part.Parent!.WorldScale.Y / layer.WorldScale.Y);
            drawn = new Box2(
                drawn.Min - new Vector2(0, MathF.Max(0, now - low) * scale),
                drawn.Max + new Vector2(0, MathF.Max(0, high - now) * scale)
            );
        }
        return drawn;
    }
}
