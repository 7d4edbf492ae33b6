namespace Orvane.Content;

/// <summary>The shop's own pictures, and the small pieces that its screens share.</summary>
internal static class ShopArt
{
    public static Sprite Get(string name) => Asset.At<Sprite>("shop", name);

    /// <summary>The advert mark on a button made by <see cref="Ui.AdvertButton"/>.</summary>
    public static SceneObject AdvertMark(this Button button) => button.Owner.Child(0).Child(0);

    /// <summary>The group that keeps an amount's icon and figure together.</summary>
    public static RectObject Holder(this Label figure) =>
        figure.Owner.Parent as RectObject ?? throw new ContentException($"{figure.Owner.Name} lies in no group.");

    /// <summary>Slowly turning rays.</summary>
    public static Image Sunburst(this RectObject parent, float x, float y, float size, Color color)
    {
        var rays = parent.Icon(Frames.Rays, x, y, size).Tint(color);
        rays.Owner.Add(new SelfRotate { DirVector3 = Vector3.UnitZ, RoateSpeed = -20 });
        return rays;
    }

    /// <summary>A dark pill that counts down a button's rest.</summary>
    public static CountDown RestClock(this RectObject parent, float x, float y, int minutes)
    {
        var pill = parent.Pill(x, y, 150, 40).Hidden();
        var time = pill.Amount(Icons.Clock, 0, 0, 136, 22).Text.Tint(Color.White);
        return pill.Add(new CountDown { timeText = time, minutes = minutes });
    }
}
