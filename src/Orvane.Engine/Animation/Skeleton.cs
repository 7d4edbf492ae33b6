namespace Orvane.Engine;

/// <summary>
/// Plays and shows a <see cref="SkeletonData"/>: on an upright card in the world, or on the canvas. Only the animation's
/// time moves with the frames; the pose is worked out when it is drawn.
/// </summary>
public sealed class Skeleton : Visual
{
    public Material? Material;
    public Color Color = Color.White;
    public float Speed = 1f;
    public string Skin = "";

    /// <summary>Played from the start unless code has chosen something by then.</summary>
    public string StartAnimation = "";
    public bool StartLoop = true;

    /// <summary>How far the card is drawn towards the camera, so that floor and seat do not cut into it.</summary>
    public float DepthBias = 0.35f;

    private SkeletonData? data;
    private SkeletonAnimation? shown;
    private Queue<(SkeletonAnimation Animation, bool Loop, float Delay)>? queued;
    private float time;
    private bool loops;
    private bool isPlaying;

    /// <summary>An animation reached its end; a looping one does so at every turn.</summary>
    public event Action<string>? Completed;

    /// <summary>Setting it drops whatever was playing.</summary>
    [Stored]
    public SkeletonData? Data
    {
        get => data;
        set
        {
            data = value;
            Stop();
            ResetPose();
        }
    }

    /// <summary>The animation last played, also after its end; empty once stopped.</summary>
    public string CurrentAnimation => isPlaying && shown is not null ? shown.Name : "";

    public void Play(string animation, bool loop)
    {
        queued?.Clear();
        if (Find(animation) is { } found)
            Begin(found, loop);
    }

    /// <summary>Plays an animation when the present one has ended, or after a positive delay from that one's start.</summary>
    public void Queue(string animation, bool loop, float delay = 0f)
    {
        if (!isPlaying)
            Play(animation, loop);
        else if (Find(animation) is { } found)
            (queued ??= new()).Enqueue((found, loop, delay));
    }

    /// <summary>Stops playing and keeps the pose.</summary>
    public void Stop()
    {
        queued?.Clear();
        isPlaying = false;
    }

    /// <summary>Returns a stopped figure to its rest pose.</summary>
    public void ResetPose()
    {
        if (!isPlaying)
            shown = null;
    }

    public override void Draw(DrawList list)
    {
        if (data is not { Skins.Count: > 0 })
            return;
        Span<BonePose> pose = stackalloc BonePose[data.Bones.Count];
        BonePose.Compute(data, shown, loops && shown is { Duration: > 0f } ? time % shown.Duration : time, pose);

        ref readonly var world = ref Owner.WorldMatrix;
        Vector3 origin = world.Translation,
            right = new(world.M11, world.M12, world.M13),
            up = new(world.M21, world.M22, world.M23);
        if (Owner is not RectObject)
        {
            // The camera looks down on the card, so it is stretched to appear as it was drawn.
            right /= Sprite.UnitsPerWorldUnit;
            up /= Sprite.UnitsPerWorldUnit * MathF.Max(list.ViewUp.Y, 0.5f);
            origin -= list.ViewForward * DepthBias;
        }

        foreach (var piece in (data.FindSkin(Skin) ?? data.Skins[0]).Pieces)
        {
            var (matrix, alpha) = pose[piece.Bone];
            if (piece.Sprite is null || alpha <= 0f)
                continue;
            var half = piece.Sprite.Size * piece.Scale / 2f;
            var color = Color * piece.Color;
            list.Card(
                piece.Sprite,
                origin + OnCard(Vector2.Transform(piece.Offset, matrix)),
                OnCard(new Vector2(matrix.M11, matrix.M12) * half.X),
                OnCard(new Vector2(matrix.M21, matrix.M22) * half.Y),
                color.WithAlpha(color.A * alpha),
                Material
            );
        }

        Vector3 OnCard(Vector2 point) => right * point.X + up * point.Y;
    }

    protected override void OnStart()
    {
        if (shown is null && StartAnimation.Length > 0)
            Play(StartAnimation, StartLoop);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || shown is not { } playing)
            return;
        float before = time;
        time += Time.Delta * Speed;
        bool hasEnded = before < playing.Duration && time >= playing.Duration;

        if (
            queued is not null
            && queued.TryPeek(out var next)
            && time >= (next.Delay > 0f ? next.Delay : playing.Duration)
        )
            Begin(queued.Dequeue().Animation, next.Loop);
        else if (hasEnded && loops && queued is not { Count: > 0 })
            time %= playing.Duration;
        if (hasEnded)
            Completed?.Invoke(playing.Name);
    }

    private void Begin(SkeletonAnimation animation, bool loop) =>
        (shown, loops, time, isPlaying) = (animation, loop, 0f, true);

    private SkeletonAnimation? Find(string animation)
    {
        var found = data?.FindAnimation(animation);
        if (found is null && data is not null)
            Log.Report($"{data.Name} has no animation \"{animation}\"");
        return found;
    }
}
