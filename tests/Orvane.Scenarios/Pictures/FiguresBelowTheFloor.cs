using Orvane.Scenarios.Play;

namespace Orvane.Scenarios.Pictures;

/// <summary>
/// An open restaurant whose camera looks at a spot far below the floor, where figures put by a test stand out of the
/// way of anything the restaurant draws.
/// </summary>
public abstract class FiguresBelowTheFloor : OpenRestaurant
{
    /// <summary>The spot in the middle of the screen where the test's figures stand.</summary>
    protected Vector3 Middle { get; }

    protected FiguresBelowTheFloor()
    {
        Game.Advance(20);
        var camera = Camera.Main!;
        var ray = camera.ScreenRay(Display.Size / 2);
        Middle = ray.Origin + ray.Direction * 40 + new Vector3(0, -200, 0);
        camera.Owner.Position = Middle - camera.Owner.Forward * 40;
    }
}
