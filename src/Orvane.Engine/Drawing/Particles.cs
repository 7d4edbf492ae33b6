namespace Orvane.Engine;

/// <summary>
/// A burst or stream of sprites that face the camera. Each particle's path is a formula of time and of its number, so
/// nothing is simulated and an effect that is not drawn costs nothing. Lengths are in the object's own units.
/// </summary>
public sealed class Particles : Visual
{
    public Sprite? Sprite;
    public int Count = 12;

    /// <summary>The time over which the particles are born; 0 is one burst. A loop repeats with this period.</summary>
    public float Duration;
    public bool Loop;
    public bool PlayOnEnable = true;
    public float Delay;
    public float Lifetime = 1f;

    /// <summary>Half the size of the rectangle in which they are born.</summary>
    public Vector2 Area;

    /// <summary>Degrees anticlockwise from the right, and the width of the fan around that.</summary>
    public float Direction = 90f;
    public float Spread = 360f;

    /// <summary>The slowest and the fastest start.</summary>
    public Vector2 Speed = new(0.5f, 1f);

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag;
    public float Gravity;
    public float StartSize = 0.3f;
    public float EndSize = 0.3f;

    /// <summary>The fastest turning, in degrees a second either way.</summary>
    public float Spin;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors = [Color.White];

    private double startedAt = double.NegativeInfinity;
    private double stoppedAt = double.NegativeInfinity;
    private uint seed;

    public bool IsPlaying => Now < stoppedAt && (Loop || Now < startedAt + Delay + Duration + Lifetime);

    private static double Now => Host.Current.Clock.Elapsed;

    /// <summary>
    /// The most that its particles can reach around the object while it plays, sizes included, in the object's own
    /// units: what lies there is flown over.
    /// </summary>
    public Box2 Reach
    {
        get
        {
            float farthest =
                MathF.Max(Speed.X, Speed.Y) * (Drag > 0f ? (1f - MathF.Exp(-Drag * Lifetime)) / Drag : Lifetime);
            var (min, max) = (Vector2.Zero, Vector2.Zero);
            // Along the fan, at its ends and at every quarter turn within it, where it reaches furthest each way.
            const int Steps = 16;
            for (int i = 0; i <= Steps + 4; i++)
            {
                float degrees = i <= Steps ? Direction + Spread * ((float)i / Steps - 0.5f) : 90f * (i - Steps - 1);
                if (i > Steps && Spread < 360f && !WithinFan(degrees))
                    continue;
                var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
                var point = new Vector2(cos, sin) * farthest;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            min.Y -= MathF.Max(Gravity, 0f) * Lifetime * Lifetime / 2f;
            max.Y -= MathF.Min(Gravity, 0f) * Lifetime * Lifetime / 2f;
            float half = MathF.Max(StartSize, EndSize) * (Count > 1 ? 0.6f : 0.5f);
            var margin = Area + new Vector2(half);
            return new Box2(min - margin, max + margin);
        }
    }

    private bool WithinFan(float degrees)
    {
        float off = ((degrees - Direction) % 360f + 540f) % 360f - 180f;
        return MathF.Abs(off) <= Spread / 2f;
    }

    /// <summary>Starts this effect and those below it from the beginning.</summary>
    public void Play()
    {
        foreach (var effect in GetAllInChildren<Particles>())
            effect.Restart();
    }

    /// <summary>No more particles are born here or below; the living ones finish.</summary>
    public void Stop()
    {
        foreach (var effect in GetAllInChildren<Particles>())
            effect.stoppedAt = Math.Min(effect.stoppedAt, Now);
    }

    public void Clear()
    {
        foreach (var effect in GetAllInChildren<Particles>())
            effect.stoppedAt = double.NegativeInfinity;
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Now > stoppedAt + Lifetime)
            return;
        double time = Now - startedAt - Delay;
        double period = Duration > 0f ? Duration : Lifetime;
        int lastRound = Loop ? (int)(time / period) : 0;
        int firstRound = Loop ? Math.Max(0, lastRound - (int)Math.Ceiling(Lifetime / period)) : 0;
        for (int round = firstRound; round <= lastRound; round++)
        for (int i = 0; i < Count; i++)
        {
            double born = round * period + (double)Duration * i / Count;
            float age = (float)(time - born);
            if (age >= 0f && age < Lifetime && startedAt + Delay + born <= stoppedAt)
                DrawParticle(list, Sprite, seed + (uint)(round * Count + i) * 0x9E3779B9u, age);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable() => stoppedAt = double.NegativeInfinity;

    private void Restart() =>
        (startedAt, stoppedAt, seed) = (Now, double.PositiveInfinity, (uint)(Time.Frame * 7919 + Owner.Id));

    private void DrawParticle(DrawList list, Sprite sprite, uint chance, float age)
    {
        float life = age / Lifetime;
        var (sin, cos) = MathF.SinCos((Direction + Spread * (Next(ref chance) - 0.5f)) * Maths.DegreesToRadians);
        float travel =
            float.Lerp(Speed.X, Speed.Y, Next(ref chance)) * (Drag > 0f ? (1f - MathF.Exp(-Drag * age)) / Drag : age);
        var place =
            Area * new Vector2(Next(ref chance) * 2f - 1f, Next(ref chance) * 2f - 1f) + new Vector2(cos, sin) * travel;
        place.Y -= Gravity * age * age / 2f;

        float scale = MathF.Abs(Owner.WorldScale.Y);
        float half = float.Lerp(StartSize, EndSize, life) * (Count > 1 ? 0.4f + 0.2f * Next(ref chance) : 0.5f) * scale;
        (sin, cos) = MathF.SinCos(Spin * (Next(ref chance) * 2f - 1f) * (age + 1f) * Maths.DegreesToRadians);
        var color = Colors[(int)(Next(ref chance) * Colors.Length)];
        float opacity = MathF.Min(1f, MathF.Min(life * 10f, (1f - life) * 3f));
        list.Card(
            sprite,
            Owner.Position + (list.ViewRight * place.X + list.ViewUp * place.Y) * scale,
            (list.ViewRight * cos + list.ViewUp * sin) * half,
            (list.ViewUp * cos - list.ViewRight * sin) * half * sprite.Size.Y / sprite.Size.X,
            color.WithAlpha(color.A * opacity)
        );
    }

    /// <summary>A number from 0 up to 1. Not the game's own source, which drawing must leave untouched.</summary>
    private static float Next(ref uint state)
    {
        state = state * 747796405u + 2891336453u;
        uint word = ((state >> (int)((state >> 28) + 4u)) ^ state) * 277803737u;
        return (((word >> 22) ^ word) >> 8) / 16777216f;
    }
}
