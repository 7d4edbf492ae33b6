/*
 * Reads the score files in ordinal order of their paths, renders each score with
 * Synthesiser.Render and adds the clips to the "sounds" bundle.
 */
namespace Orvane.Art;

/// <summary>Packs every score of content/sounds as a clip.</summary>
public sealed class SoundsStep : IPackStep
{
    public const string BundleName = "sounds";

    private const string ScoreFolder = "content/sounds";

    public IEnumerable<string> Inputs => [ScoreFolder, "content/Orvane.Art/Sounds"];
    public bool InputsCoverItsCode => true;

    public static IEnumerable<Score> ReadScores() =>
        Directory
            .GetFiles(Repository.PathOf(ScoreFolder), "*.score")
            .Order(StringComparer.Ordinal)
            .SelectMany(file => ScoreReader.Read(Path.GetFileName(file), File.ReadLines(file)));

    public void Pack(PackContext context)
    {
        // Rendering is spread over threads, but AsOrdered hands clips back in score order and this
        // loop alone adds them, so the bundle's order does not depend on which finishes first.
        foreach (var clip in ReadScores().ToList().AsParallel().AsOrdered().Select(Synthesiser.Render))
            context.Bundle(BundleName).Add(clip);
    }
}
