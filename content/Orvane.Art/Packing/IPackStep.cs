namespace Orvane.Art;

/// <summary>
/// Turns some sources into bundles. The packer finds every such class that has a constructor without arguments, and
/// runs it again only when its code or its inputs changed. A bundle belongs to one step.
/// </summary>
public interface IPackStep
{
    string Name => GetType().Name;

    /// <summary>The files and folders it reads, from the repository's root.</summary>
    IEnumerable<string> Inputs => [];

    /// <summary>
    /// A slow step lists its own source folders in <see cref="Inputs"/> and answers true, so that changes to unrelated
    /// code of the same project do not run it again.
    /// </summary>
    bool InputsCoverItsCode => false;

    void Pack(PackContext context);
}
