namespace Orvane.Content;

/// <summary>A developers' scene with a button for each of the device services.</summary>
internal static class DeviceTestScene
{
    private static readonly string[] Actions =
    [
        nameof(UtilsTest.GetAndroidId),
        nameof(UtilsTest.GetVersionCode),
        nameof(UtilsTest.GetVersionName),
        nameof(UtilsTest.GetCountry),
        nameof(UtilsTest.GetLanguage),
        nameof(UtilsTest.GetDevice),
        nameof(UtilsTest.JumpGoogle),
        nameof(UtilsTest.AndroidDialog),
        nameof(UtilsTest.Vibrator),
        nameof(UtilsTest.SendPost),
        nameof(UtilsTest.SendEvent),
    ];

    public static SceneObject Build()
    {
        var canvas = LastingObjects.CanvasRoot("Canvas", "TestCamera");
        var panel = canvas.Panel(0, 0, 680, 860);
        var test = canvas.Add(new UtilsTest { txt = panel.Inset(0, 320, 620, 140).Text("", 0, 0, 580, 120) });
        var grid = panel.Grid(0, -90, 620, 620, new Vector2(300, 88));
        foreach (var action in Actions)
            grid.Button(action, 0, 0, 300, 88).Bind(test, action);

        var scene = new SceneObject(nameof(UtilsTest));
        scene.AddChild(canvas);
        return scene;
    }
}
