/*
 * Draws the pictures of ModelPictures in parallel and adds them to their bundles one by one, in
 * catalogue order.
 */
namespace Orvane.Art;

/// <summary>Packs the pictures of the models as sprites.</summary>
public sealed class ModelPicturesStep : IPackStep
{
    public IEnumerable<string> Inputs => ["content/Orvane.Art/Models", "content/Orvane.Art/Catalogue"];
    public bool InputsCoverItsCode => true;

    public void Pack(PackContext context)
    {
        // AsOrdered keeps the order of the sprites the same from run to run, and the loop body
        // runs on the calling thread, so the bundles are not touched concurrently.
        foreach (
            var (bundle, sprite) in ModelPictures
                .All()
                .AsParallel()
                .AsOrdered()
                .Select(picture => (picture.Bundle, Draw(picture)))
        )
            context.Bundle(bundle).Add(sprite);
    }

    private static Sprite Draw(ModelPictures.Picture picture)
    {
        // The pixels are read into the sprite before the bitmap is disposed at the end of the
        // method.
        using var bitmap = picture.Draw();
        return new Sprite(picture.Name, bitmap.Width, bitmap.Height, bitmap.Bytes)
        {
            Size = new Vector2(bitmap.Width, bitmap.Height) / SvgArt.PixelsPerUnit,
        };
    }
}
