/*
 * Tests dragging, tapping and zooming of a tilted camera over the ground at height 0, within a
 * boundary. Each test sends pointer input through the running host, steps frames, and then judges
 * the view by mapping between screen pixels and ground points. The controller sits on the camera's
 * own object, so moving the view moves that object.
 */
namespace Orvane.Engine.Tests;

public sealed class CameraControllerTests : HostFixture
{
    private readonly Camera camera;
    private readonly CameraController controller;

    public CameraControllerTests()
    {
        camera = SceneObject.Create("camera").Add(new Camera { Size = 8 });
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(0, 30, -52), new(30, 0, 0));
        controller = camera.Owner.Add(new CameraController { BoundaryMin = new(-20, -40), BoundaryMax = new(20, 40) });
    }

    [Fact]
    public void Dragged_ground_stays_under_the_pointer_and_glides_to_rest_when_let_go()
    {
        Vector2 from = new(300, 500),
            to = new(340, 560);
        var grabbed = GroundAt(from);
        Drag(from, to);
        Assert.Equal(0, Vector2.Distance(to, camera.WorldToScreen(grabbed).XY()), 0.1f);

        Run.Input.Release(to);
        Run.Advance(5);
        // The pointer went right, so the glide must carry the grabbed point further right than
        // where it was let go.
        Assert.True(camera.WorldToScreen(grabbed).X > to.X + 10);
        Assert.Equal(Vector2.Zero, controller.Velocity);
    }

    [Fact]
    public void A_shaky_tap_does_not_move_the_view()
    {
        var before = camera.Owner.Position;
        // The pointer moves 5 pixels here (4 across, 3 up), which must still count as a tap.
        Drag(new(300, 500), new(304, 503));
        Assert.Equal(before, camera.Owner.Position);
    }

    [Fact]
    public void Neither_dragging_nor_zooming_out_shows_ground_beyond_the_boundary()
    {
        // Pulling the ground up and right brings the lower left of the boundary into the screen's
        // corner at pixel (0, 0).
        Drag(Vector2.Zero, new(9000, 9000));
        AssertCornerOnBoundary();

        Run.Input.Scroll(-50);
        Run.Advance(2);
        Assert.Equal(controller.MaxZoom, controller.Zoom);
        AssertCornerOnBoundary();

        void AssertCornerOnBoundary() =>
            Assert.Equal(0, Vector3.Distance(new(-20, 0, -40), GroundAt(Vector2.Zero)), 0.02f);
    }

    /// <summary>
    /// Leaves the pointer down, so a caller that wants the glide must release it.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Run.Input.Press(from);
        Run.Input.Move(to);
        Run.Step();
        Run.Step();
    }

    private Vector3 GroundAt(Vector2 pixel)
    {
        var (origin, direction) = camera.ScreenRay(pixel);
        // Goes along the ray until Y is 0, so the ray must not be level. From height 30, pitched
        // 30 degrees down, direction.Y is -0.5 and the way is 60 long.
        return origin - direction * (origin.Y / direction.Y);
    }
}
