namespace Orvane.Engine.Tests;

public sealed class CameraTests : HostFixture
{
    /// <summary>
    /// A camera under a rig sees the world from where it stands now, however its rig or itself was last moved, turned
    /// or put under another, zoomed, or the display resized: the same screen point and ray as worked out afresh from
    /// where it stands.
    /// </summary>
    [Fact]
    public void A_camera_sees_from_where_it_stands_after_every_move_of_itself_or_what_holds_it()
    {
        var rig = SceneObject.Create("rig");
        var other = SceneObject.Create("other rig");
        other.Position = new Vector3(3, -1, 2);
        var camera = SceneObject.Create("camera").Add(new Camera { Size = 6 });
        camera.Owner.SetParent(rig, keepWorld: false);
        (camera.Owner.LocalPosition, camera.Owner.EulerAngles) = (new(0, 30, -52), new(30, 0, 0));
        var point = new Vector3(1.5f, 0.25f, -4);
        Action[] moves =
        [
            () => rig.Position += new Vector3(2, 0, 1),
            () => rig.EulerAngles = new Vector3(0, 15, 0),
            () => camera.Owner.LocalPosition += new Vector3(0, -3, 0),
            () => camera.Owner.EulerAngles = new Vector3(40, 0, 0),
            () => rig.LocalScale = new Vector3(2),
            () => camera.Owner.SetParent(other),
            () => other.EulerAngles = new Vector3(0, -20, 5),
            () => camera.Owner.SetParent(null),
            () => camera.Size = 4,
            () => Host.Current.DisplayWidth = 800,
            () => Host.Current.DisplayHeight = 1400,
        ];
        foreach (var move in moves)
        {
            // Looked through once before each move, as every frame does.
            _ = camera.WorldToScreen(point);
            move();
            var (at, turn) = (camera.Owner.Position, camera.Owner.Rotation);
            var seen = Vector3.Transform(point - at, Quaternion.Conjugate(turn));
            Assert.Equal(
                new Vector3(Display.Size / 2f + seen.XY() * camera.PixelsPerUnit, seen.Z),
                camera.WorldToScreen(point)
            );
            var screen = new Vector2(100, 700);
            var ray = camera.ScreenRay(screen);
            var back = new Vector3((screen - Display.Size / 2f) / camera.PixelsPerUnit, 0);
            Assert.Equal(at + Vector3.Transform(back, turn), ray.Origin);
            Assert.Equal(camera.Owner.Forward, ray.Direction);
        }
    }

    /// <summary>
    /// A layer that many points are brought onto each frame brings each where the canvas would bring it alone, bit for
    /// bit, however the layer or the camera was moved, turned, scaled or zoomed since the last point, and through
    /// whichever camera.
    /// </summary>
    [Fact]
    public void A_layer_brings_screen_points_where_the_canvas_would_after_every_move_of_it_or_its_camera()
    {
        var canvas = SceneObject.Create("canvas");
        var layer = SceneObject.Create("layer", canvas);
        (layer.LocalPosition, layer.LocalScale) = (new Vector3(12, -7, 0), new Vector3(1.6f));
        var camera = SceneObject.Create("camera").Add(new Camera { Size = 6 });
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(0, 0, -20), new(0, 5, 0));
        var other = SceneObject.Create("other camera").Add(new Camera { Size = 3 });
        var plane = new UI.ScreenPlane(layer);
        var seenBy = camera;
        Action[] moves =
        [
            () => layer.LocalScale = new Vector3(2.25f),
            () => layer.LocalPosition += new Vector3(-30, 4, 0),
            () => canvas.EulerAngles = new Vector3(0, 0, 10),
            () => camera.Owner.Position += new Vector3(1, 2, 0),
            () => camera.Owner.EulerAngles = new Vector3(10, -5, 0),
            () => camera.Size = 9,
            () => seenBy = other,
            () => layer.SetParent(null),
        ];
        foreach (var move in moves)
        {
            var screen = new Vector2(250, 900);
            _ = plane.ToLocal(screen, seenBy);
            move();
            Assert.Equal(UI.Canvas.ScreenToLocal(layer, screen, seenBy), plane.ToLocal(screen, seenBy));
            Assert.Equal(
                UI.Canvas.ScreenToLocal(layer, screen + Vector2.One, seenBy),
                plane.ToLocal(screen + Vector2.One, seenBy)
            );
        }
    }
}
