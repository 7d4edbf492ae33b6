namespace Orvane.Engine.Tests;

/// <summary>A running host, and a journal in which the things under test note what happens to them.</summary>
public abstract class HostFixture : IDisposable
{
    private readonly List<string> journal = [];

    protected HostFixture() => Run = Host.Headless(new HostOptions { ContentFolder = Folder });

    protected Host Run { get; }

    /// <summary>The host's content folder, empty at first.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("orvane-").FullName;

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Note(string what) => journal.Add(what);

    /// <summary>What was noted since the last look.</summary>
    protected string Noted()
    {
        string noted = string.Join(' ', journal);
        journal.Clear();
        return noted;
    }

    /// <summary>Adds a component that notes the callbacks named, as "object.callback".</summary>
    protected Probe Watch(SceneObject obj, string callbacks = "create enable start disable destroy") =>
        obj.Add(
            new Probe
            {
                Heard = callback =>
                {
                    if (callbacks.Split(' ').Contains(callback))
                        Note($"{obj.Name}.{callback}");
                },
            }
        );

    protected string Pack(BundleBuilder bundle)
    {
        string path = Path.Combine(BundleLayout.FolderIn(Folder), bundle.Name);
        AtomicFile.Write(path, bundle.ToBytes(Platform.Settings.ScrambleKey));
        return path;
    }
}
