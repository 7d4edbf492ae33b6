namespace Orvane;

/// <summary>Sets the light that the whole scene is bathed in.</summary>
public static class LightmapExtension
{
    /// <summary>Takes a colour as written in a web page; anything else is black.</summary>
    public static void SetAmbientLightHTMLStringColor(this string text) =>
        Scenes.AmbientLight = text.HtmlStringToColor();
}
