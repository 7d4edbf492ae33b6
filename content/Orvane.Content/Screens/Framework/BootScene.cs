/*
 * Builds two versions of the title canvas under one Loader object, a tall one that starts hidden
 * and a normal one, and then adds the SceneLoadingMgr beside them. Canvas names and bar lengths
 * come from that manager's constants, so both sides agree on them.
 */
namespace Orvane.Content;

/// <summary>The first scene: the title picture and a bar.</summary>
public static class BootScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Boot");
        var loader = scene.AddChild(new SceneObject("Loader"));
        loader.AddChild(
            TitleCanvas(SceneLoadingMgr.TallCanvasName, SceneLoadingMgr.TallBarLength, zoom: 1.3f).Hidden()
        );
        loader.AddChild(TitleCanvas(SceneLoadingMgr.NormalCanvasName, SceneLoadingMgr.NormalBarLength, zoom: 1));
        loader.Add<SceneLoadingMgr>();
        return scene;
    }

    private static RectObject TitleCanvas(string name, float barLength, float zoom)
    {
        const float ShownLength = 560;
        var canvas = LastingObjects.CanvasRoot(name, "BootCamera");
        canvas.Picture(Asset.At<Sprite>("splash", "title"), 0, 0, ScreenFrame.Width * zoom, ScreenFrame.Height * zoom);

        var bar = canvas.Group(0, 90, barLength, 36).Pin(Alignment.Bottom);
        // The bar keeps barLength in its own units and is scaled to look 560 long, so a length of
        // 700 would give 0.8.
        bar.LocalScale = new Vector3(ShownLength / barLength);
        bar.Pill(0, 0, barLength + 16, 52, Colors.Panel);
        var fill = bar.Bar(0, 0, barLength, 36, Hue.Pink);
        var heart = bar.Group(-barLength / 2, 0, 0, 0).Icon(Icons.Heart, 0, 0, 72);
        canvas.Add(new SceneLoadingParm { LoadFillImage = fill, ParticTrans = heart.Owner });
        return canvas;
    }
}
