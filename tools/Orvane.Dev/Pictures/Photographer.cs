namespace Orvane.Dev;

/// <summary>Takes pictures of the running host with no display. There is one for the process, on its main thread.</summary>
public static class Photographer
{
    private static readonly Lazy<GameWindow> Window = new(() => new GameWindow("Orvane", offscreen: true));
    private static readonly Lazy<ITextShaper> Shaper = new(() => new SkiaTextShaper());

    /// <summary>A host whose texts are to be seen needs this in place of the estimating shaper.</summary>
    public static ITextShaper Text => Shaper.Value;

    public static void Save(string path) => Window.Value.SavePicture(path);
}
