/*
 * Tests the touch camera through the events that move it: glide, follow, close-up and focus. Each
 * test raises an event, advances the host's time past the motion, then reads the zoom, the limits,
 * the screen position of a point or whether input is blocked. The CanvasRig supplies the host, the
 * canvas and the input mask. The last tests cover bubbles that scale with the zoom and the lookup
 * of the canvas camera.
 */
namespace Orvane.Tests.Framework;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Corner = new(-30, -30);

    private readonly CanvasRig rig = new();
    private readonly TouchCamera camera;

    public CameraTests()
    {
        // Looking down at 30 degrees from a height of 20, the view meets the ground 20 / tan 30° =
        // 34.6 ahead, so the camera starts centred on the origin.
        var eye = new SceneObject("Camera")
        {
            LocalPosition = new Vector3(0, 20, -34.6f),
            LocalEulerAngles = new Vector3(30, 0, 0),
        };
        eye.Add(new Camera { IsMain = true, Size = 7 });
        camera = eye.Add(
            new TouchCamera
            {
                MinZoom = 3,
                MaxZoom = 10,
                BoundaryMin = Corner,
                BoundaryMax = -Corner,
            }
        );
        eye.Add(
            new TextureRenderCamera
            {
                initOrthographicSize = 7,
                endOrthographicSize = 4,
                duration = 0.4f,
            }
        );
        eye.SetParent(SceneObject.Create("World"));
        // One step runs with all three components in place before any test raises an event.
        rig.Host.Step();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_glide_centres_the_point_and_a_follow_tracks_with_input_blocked()
    {
        var guest = SceneObject.Create("Guest");
        Raise(EventKey.MoveCamerToTargetPos, new CameraMoveData(new Vector3(5, 0, 3), 0.5f));
        rig.Host.Advance(0.6f);
        AssertCentred(new Vector3(5, 0, 3));

        Raise(EventKey.CameraFollow, guest);
        // Long enough for the glide towards the guest to end. After that a single step must be
        // enough to catch up with a guest that has moved.
        rig.Host.Advance(1.6f);
        guest.Position = new Vector3(-4, 0, 2);
        rig.Host.Step();
        AssertCentred(guest.Position);
        Assert.True(rig.BlocksInput);

        Raise(EventKey.CameraFollow, null);
        Assert.False(rig.BlocksInput);
    }

    [Fact]
    public void A_follow_called_off_during_its_glide_does_not_lock_input()
    {
        Raise(EventKey.CameraFollow, SceneObject.Create("Guest"));
        // Half a second is still within the glide. The two seconds after the cancel give a
        // leftover end of the glide time to block input, which must not happen.
        rig.Host.Advance(0.5f);
        Raise(EventKey.CameraFollow, null);
        rig.Host.Advance(2);

        Assert.False(rig.BlocksInput);
    }

    /// <summary>
    /// Bar and Terrace: 18 lies beyond the normal MaxZoom of 10, so the close-up has to lift the
    /// limits, and the way back must restore them along with the zoom.
    /// </summary>
    [Theory]
    [InlineData(AreaId.None, 4)]
    [InlineData(AreaId.Bar, 8)]
    [InlineData(AreaId.Terrace, 18)]
    [InlineData(AreaId.Toilet, 10)]
    public void A_close_up_takes_the_areas_size_and_the_way_back_restores_the_limits(int area, float size)
    {
        Raise(EventKey.MoveCamerToTargetPos2, new CameraViewMove(Vector3.Zero, true, area));
        rig.Host.Advance(1);
        Assert.Equal(size, camera.Zoom, 0.01f);
        // The canvas is 1280 high, so 640 is its middle.
        Assert.True(camera.Camera.WorldToScreen(Vector3.Zero).Y > 640, "The facility stands above the sheet.");

        Raise(EventKey.MoveCamerToTargetPos2, new CameraViewMove(Vector3.Zero, false, area));
        rig.Host.Advance(1);
        Assert.Equal((7f, 10f, Corner), (camera.Zoom, camera.MaxZoom, camera.BoundaryMin));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_focus_blocks_input_and_leaves_mask_and_boundary_as_they_were(bool maskWanted, bool interrupted)
    {
        // The mask is first switched on, so maskWanted false means a mask that was turned off
        // again, not one that was never used.
        UICommonUtil.SetMaskShow(true);
        UICommonUtil.SetMaskShow(maskWanted);
        Raise(EventKey.FocusOnTarget, new CameraMoveData(Vector3.Zero, 0.5f));
        rig.Host.Advance(0.2f);
        Assert.True(rig.BlocksInput);

        // The interruption comes 0.2 seconds into a 0.5 second move, so the clean-up must also
        // work when the focus does not run to its end.
        if (interrupted)
            Raise(EventKey.ChangeCameraViewDis, 0);
        rig.Host.Advance(2.5f);

        Assert.Equal((maskWanted, Corner, 7f), (rig.BlocksInput, camera.BoundaryMin, camera.Zoom));
    }

    /// <summary>
    /// Scale times zoom is constant: 3.5 × 3.2 = 7 × 1.6 = 10 × 1.12 = 11.2.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 3.2f)]
    [InlineData(7, 1.6f)]
    [InlineData(10, 1.12f)]
    public void World_bubbles_grow_and_shrink_with_the_zoom(float zoom, float scale)
    {
        var followers = RectObject.Create("FollowParent", rig.Screens.Owner);
        var layer = rig.Screens.Owner.Add(new ScreenToWorldMgr { FollowParentTrans = followers });

        camera.Zoom = zoom;
        rig.Host.Step();

        Assert.Equal(scale, layer.TargetScale, 0.01f);
        Assert.Equal(scale, followers.LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_canvas_camera_is_the_one_the_canvas_has_now()
    {
        // First only the component is replaced on the same object, then the whole object by
        // another of the same name. A cached reference would fail in both cases.
        var first = CarmerMgr.Instance.UICamera!;
        first.Destroy();
        var next = first.Owner.Add<Camera>();
        Assert.Same(next, CarmerMgr.Instance.UICamera);

        next.Owner.Destroy();
        rig.Host.Step();
        var moved = SceneObject.Create("UICamera").Add<Camera>();
        Assert.Same(moved, CarmerMgr.Instance.UICamera);
    }

    private static void Raise(EventKey key, object? payload) => EventManager.Instance.TriggerEvent(key, payload);

    /// <summary>
    /// (360, 640) is the middle of the 720 by 1280 canvas; a distance of up to one unit is
    /// accepted.
    /// </summary>
    private void AssertCentred(Vector3 point) =>
        Assert.InRange(Vector2.Distance(new(360, 640), camera.Camera.WorldToScreen(point).XY()), 0, 1);
}
