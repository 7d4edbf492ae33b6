/*
 * Builds one PNG for each name given on the command line, from packed content alone. For each name
 * the command starts a host, lets Show put the content into the scene, lets Aim adjust the main
 * camera, advances the host and has Photographer save what is drawn. Show has two paths: a
 * template is stripped of game components and hung in the scene, while a bundle without a template
 * of that name is laid out as a grid of its sprites. Aim must follow Show, because it relies on
 * the main camera that Show leaves in place.
 */
using System.CommandLine;
using Orvane.Content;

namespace Orvane.Dev;

/// <summary>Draws packed content as it was authored, without the game's code: quick to look at while laying it out.</summary>
public sealed class PreviewCommand : IDevCommand
{
    private static readonly Color Backdrop = Color.Hex("9BD77A");

    public Command Describe()
    {
        var folder = new Argument<string>("folder");
        var names = new Argument<string[]>("names")
        {
            Description = "Screens, templates or scenes, or bundles of sprites.",
        };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => TextSheets.English };
        var size = new Option<float?>("--size") { Description = "Half the height of the view, in world units." };
        var at = new Option<float[]>("--at")
        {
            Description = "The x and z to look at.",
            AllowMultipleArgumentsPerToken = true,
        };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 720 };
        var command = new Command("preview", "Draws content as authored, one PNG each.")
        {
            folder,
            names,
            language,
            size,
            at,
            width,
        };
        command.SetAction(given =>
        {
            foreach (string name in given.GetRequiredValue(names))
            {
                // Each name gets its own host, disposed before the next, and the width is set
                // before Show because the sprite grid is computed from the display's size.
                using var host = new Host(GameSession.ContentOptions with { Text = Photographer.Text });
                host.DisplayWidth = given.GetValue(width);
                Show(name, given.GetRequiredValue(language));
                Aim(given.GetValue(size), given.GetValue(at));
                host.Advance(0.4f);
                Photographer.Save(Path.Combine(given.GetRequiredValue(folder), $"{name}.png"));
            }
        });
        return command;
    }

    /// <summary>Lays out every sprite of a bundle in a grid that fills the picture.</summary>
    public static void ShowSprites(Sprite[] sprites)
    {
        var canvas = CreateCanvas();
        var area = new Vector2(1280f * Display.Width / Display.Height, 1280f);
        // Picks columns so that cells come out roughly square. Ten sprites on a 720 x 1280 area
        // give sqrt(5.625), rounded up to 3 columns and so 4 rows, and a cell of min(240, 320) =
        // 240. The floor of 1 keeps an empty bundle from dividing by zero columns.
        int columns = Math.Max(1, Maths.CeilToInt(MathF.Sqrt(sprites.Length * area.X / area.Y)));
        float cell = MathF.Min(area.X / columns, area.Y / MathF.Ceiling((float)sprites.Length / columns));
        foreach (var (index, sprite) in sprites.Index())
        {
            var rect = RectObject.Create(sprite.Name, canvas);
            // Cell centres are counted from the top left, then moved to the canvas centre and
            // flipped, since y grows upwards. With cells of 240 on 720 x 1280, index 0 lands at
            // (-240, 520).
            rect.AnchoredPosition =
                (new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell - area / 2f) * new Vector2(1, -1);
            rect.SizeDelta = new Vector2(cell * 0.92f);
            rect.Add(new Image { Sprite = sprite, KeepAspect = true });
        }
    }

    /// <summary>A camera that looks at the world's origin as the game's does.</summary>
    public static Camera CreateWorldCamera(float size)
    {
        var camera = SceneObject
            .Create("Camera")
            .Add(
                new Camera
                {
                    IsMain = true,
                    Size = size,
                    Background = Backdrop,
                }
            );
        camera.Owner.EulerAngles = new Vector3(30, 0, 0);
        // Backing off along its own forward keeps the origin in the middle of the view, so the
        // tilt has to be set first.
        camera.Owner.Position = camera.Owner.Forward * -60f;
        return camera;
    }

    private static void Show(string name, string language)
    {
        var bundle = Bundle.Named(name) ?? throw new ContentException($"There is no bundle {name}.");
        if (bundle.Load<Template>(name)?.Read() is not { } tree)
        {
            ShowSprites(bundle.LoadAll<Sprite>());
        }
        else
        {
            // Stripped before the tree is hung in the scene, while nothing else holds it.
            KeepOnlyLooks(tree, language);
            if (tree is RectObject)
                CreateCanvas().AddChild(tree);
            else
                SceneObject.Create("Preview").AddChild(tree);
        }
        // Content that brings its own main camera keeps it.
        if (Camera.Main is null)
            CreateWorldCamera(size: 3f);
    }

    private static void Aim(float? size, float[]? at)
    {
        var camera = Camera.Main!;
        camera.Size = size ?? camera.Size;
        // Only exactly two values move the camera; any other count leaves it. The angle is kept: 4
        // and 7 centre the view on (4, 0, 7).
        if (at is [var x, var z])
            camera.Owner.Position = new Vector3(x, 0, z) - camera.Owner.Forward * 60f;
    }

    private static void KeepOnlyLooks(SceneObject tree, string language)
    {
        var (english, own) = (TextSheets.Read(TextSheets.English), TextSheets.Read(language));
        foreach (var component in tree.GetAllInChildren<Component>(includeInactive: true))
        {
            // Falls back to English when the language lacks the entry; an entry missing there too
            // throws. This and the stretching come before the assembly test, which may destroy the
            // same component.
            if (component is LocalizedText { text: var (sheet, index) })
                component.Require<Label>().Text = own.GetValueOrDefault((sheet, index)) ?? english[(sheet, index)];
            if (component is UIBase && tree is RectObject screen)
                screen.Stretch();
            // Keeps only components from the assembly that declares Component, so what draws stays
            // and the game's behaviour goes.
            if (component.GetType().Assembly != typeof(Component).Assembly)
                component.Destroy();
        }
    }

    private static RectObject CreateCanvas()
    {
        var camera = SceneObject.Create("UICamera").Add<Camera>();
        camera.Owner.Position = new Vector3(0, 0, -20);
        var canvas = RectObject.Create("Canvas");
        // ShowSprites counts on this height of 1280 units when it sizes its grid.
        canvas.Add(new CanvasScaler { Reference = new Vector2(720, 1280), Match = 1 });
        canvas.Add(new Canvas { Camera = camera });
        return canvas;
    }
}
