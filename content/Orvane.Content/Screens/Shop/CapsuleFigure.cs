namespace Orvane.Content;

/// <summary>A gacha capsule that wobbles, then pops its lid over a glow in the colour of its prize.</summary>
internal static class CapsuleFigure
{
    public const string Idle = "niudan_again";

    private const int Body = 0;
    private const int Glow = 1;
    private const int Lid = 2;
    private const float OpenHeight = 74;
    private const float OpenTilt = 14;

    public static SkeletonData Build(Hue hue) =>
        new($"capsule_{hue}")
        {
            Bones =
            [
                new() { Name = "body" },
                new()
                {
                    Name = "glow",
                    Parent = Body,
                    Position = new Vector2(0, 30),
                    Alpha = 0,
                },
                new() { Name = "lid", Parent = Body },
            ],
            Skins = [Skin("money", hue, Colors.Coin), Skin("zuanshi", hue, Colors.Diamond)],
            Animations =
            [
                Animation(
                    Idle,
                    1.6f,
                    Track(Body, Channel.Rotation, 0, 0, 0.15f, 9, 0.35f, -9, 0.55f, 5, 0.7f, 0),
                    Track(Body, Channel.Y, 0, 0, 0.25f, 10, 0.5f, 0)
                ),
                Opening("1_up", 0.9f, glow: 1),
                Open("1_again", glow: 1),
                Opening("2_up", 0.8f, glow: 0.4f),
                Open("2_again", glow: 0.4f),
            ],
        };

    private static Skin Skin(string name, Hue hue, Color light) =>
        new()
        {
            Name = name,
            Pieces =
            [
                new()
                {
                    Bone = Glow,
                    Sprite = ShopArt.Get("capsule_glow"),
                    Color = light,
                },
                new()
                {
                    Bone = Lid,
                    Sprite = ShopArt.Get("capsule_lid"),
                    Offset = new Vector2(0, 32),
                    Color = hue.Face(),
                },
                new()
                {
                    Bone = Lid,
                    Sprite = ShopArt.Get("capsule_shine"),
                    Offset = new Vector2(0, 32),
                },
                new()
                {
                    Bone = Body,
                    Sprite = ShopArt.Get("capsule_cup"),
                    Offset = new Vector2(0, -28),
                },
            ],
        };

    private static SkeletonAnimation Opening(string name, float end, float glow)
    {
        var pop = end - 0.3f;
        return Animation(
            name,
            end,
            Track(
                Body,
                Channel.Rotation,
                0,
                0,
                pop * 0.2f,
                14,
                pop * 0.4f,
                -14,
                pop * 0.6f,
                14,
                pop * 0.8f,
                -14,
                pop,
                0
            ),
            Track(Lid, Channel.Y, 0, 0, pop, 0, pop + 0.15f, OpenHeight + 16, end, OpenHeight),
            Track(Lid, Channel.Rotation, 0, 0, pop, 0, end, OpenTilt),
            Track(Glow, Channel.Alpha, 0, 0, pop, 0, end, glow)
        );
    }

    private static SkeletonAnimation Open(string name, float glow) =>
        Animation(
            name,
            2,
            Track(Lid, Channel.Y, 0, OpenHeight, 1, OpenHeight + 6, 2, OpenHeight),
            Track(Lid, Channel.Rotation, 0, OpenTilt),
            Track(Glow, Channel.Alpha, 0, glow),
            Track(Glow, Channel.Rotation, 0, 0, 1, 20, 2, 0)
        );

    private static SkeletonAnimation Animation(string name, float seconds, params BoneTrack[] tracks) =>
        new()
        {
            Name = name,
            Duration = seconds,
            Tracks = [.. tracks],
        };

    private static BoneTrack Track(int bone, Channel channel, params float[] keys) =>
        new()
        {
            Bone = bone,
            Channel = channel,
            Curve = new Engine.Curve { Keys = keys },
        };
}
