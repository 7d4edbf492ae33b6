namespace Orvane.Dev;

/// <summary>
/// One kind of mistake in the content. Every class that implements this is run by ./dev check, on a host that has the
/// packed bundles and the tables loaded.
/// </summary>
public interface IContentRule
{
    /// <summary>A line for each mistake, naming the culprit.</summary>
    IEnumerable<string> Faults();
}
