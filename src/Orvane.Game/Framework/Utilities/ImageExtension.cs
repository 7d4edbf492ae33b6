namespace Orvane;

/// <summary>Chainable shorthands for pictures.</summary>
public static class ImageExtension
{
    public static Image FillAmount(this Image image, float amount) => image.Chain(it => it.Fill = amount);

    /// <summary>Shows the call on an object of its own, which it removes again.</summary>
    public static void Example()
    {
        var example = SceneObject.Create(nameof(ImageExtension));
        example.Add<Image>().FillAmount(0).FillAmount(1);
        example.Destroy();
    }
}
