/*
 * Builds four separate templates, each around the components it tries out. The two with models
 * start from Blockout.Stage, the other two from a canvas root. Each method makes the objects first
 * and then passes them to the component or binds buttons to it.
 */
namespace Orvane.Content;

/// <summary>The scenes of the small tests and prototypes.</summary>
internal static class TestScenes
{
    [Template]
    private static SceneObject DropTest()
    {
        const float ModelSize = 0.5f;
        var scene = Blockout.Stage(new(0, 2.5f, 0), size: 9, pitch: 30);
        scene.Slab("Floor", Colors.Inset, Vector3.Zero, 9, 9);
        var (models, piles, range) = (scene.Node("Models").Off(), scene.Node("Piles"), scene.Node("Range"));
        // The order counts, as the markers reach the component as an array: the two limits in x,
        // the two in z, then the heights 3 and 8.
        Vector3[] bounds =
        [
            new(-3.5f, 0, 0),
            new(3.5f, 0, 0),
            new(0, 0, -3.5f),
            new(0, 0, 3.5f),
            new(0, 3, 0),
            new(0, 8, 0),
        ];
        // Models and piles are both made from Blockout.Hues in the same order, so one index gives
        // a hue's models and its pile.
        scene
            .Node("ModelDebug")
            .Add(
                new ModelDebug
                {
                    modelRes = [.. Blockout.Hues.Select(Variants)],
                    createTfpos = [.. Blockout.Hues.Select(hue => piles.Node($"{hue}"))],
                    createModelRangPos = [.. bounds.Select((point, i) => range.Marker($"bound{i}", point))],
                    eliminateBox = scene.Slab("EliminateBox", Colors.Track, new(0, 0.02f, 0), 7.6f, 7.6f).Off(),
                }
            );
        return scene;

        SceneObject Variants(Hue hue)
        {
            var group = models.Node($"{hue}");
            // Each hue gets a sphere and then a cube. Their centres rest at 0.25, half of the
            // model's size, so that they lie on the floor at height 0 and do not sink into it.
            foreach (var shape in (PrimitiveShape[])[PrimitiveShape.Sphere, PrimitiveShape.Cube])
                group
                    .Shape($"{shape}", shape, hue.Face(), Vector3.Zero, new(ModelSize))
                    .Add(new FallingBody { Floor = ModelSize / 2 });
            return group;
        }
    }

    [Template]
    private static SceneObject PairPrototype()
    {
        var scene = Blockout.Stage(new(3, 0, 3), size: 8.5f, pitch: 55);
        // The board sits on the slab's own object, which is scaled to 8.6 by 0.3 by 9 with its
        // centre at height -1.15. Children added to that object inherit this scale.
        scene.Slab("Plane", Color.Hex("5FB8AB"), new(3, -1, 3), 8.6f, 9).Add<PairMatchBoard>();
        return scene;
    }

    [Template]
    private static SceneObject CallTests()
    {
        var canvas = LastingObjects.CanvasRoot("", "TestCamera");
        canvas.Add<Await>();
        canvas.Add<UpdateMgr>();
        canvas.Add<WatchModel>();
        var callee = canvas.Add<TestUpdate>();
        var panel = canvas.Panel(0, 0, 560, 400);
        panel.Ribbon("Call tests", 0, 194, 400);
        panel.Text("Two seconds after the start, the worker's line and \"End\" appear in the log.", 0, 70, 480, 130);
        // Bound by name, so nameof keeps the button in step when the method is renamed.
        panel.Button("Log 1", -125, -100, 220, 84, Hue.Blue).Bind(callee, nameof(TestUpdate.AA));
        panel.Add(new TestResultShow { Btn = panel.Button("OK", 125, -100, 220) });
        return canvas;
    }

    [Template]
    private static SceneObject CloudTest()
    {
        var canvas = LastingObjects.CanvasRoot("", "TestCamera");
        var panel = canvas.Panel(0, 0, 480, 620);
        var screen = panel.Add<CloudDataSetting>();
        panel.Ribbon("Cloud save", 0, 304, 380);
        var menu = panel.Column(0, -14, 320, 510, gap: 14);
        // Each name serves as caption, object name and bound method. Five buttons of 88 with gaps
        // of 14 take 496 of the column's 510, so a sixth would not fit.
        foreach (
            var method in (string[])
                [
                    nameof(screen.Save),
                    nameof(screen.Load),
                    nameof(screen.Read),
                    nameof(screen.Login),
                    nameof(screen.Close),
                ]
        )
            menu.Button(method, 0, 0, 320, 88, Hue.Blue).Named(method).Bind(screen, method);
        return canvas;
    }
}
