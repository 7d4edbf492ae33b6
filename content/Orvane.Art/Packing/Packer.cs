/*
 * Pack gathers the steps and runs each on its own thread through TryUpdate and Update. Update
 * compares a digest of the step's sources with its stamp file, and either returns the bundle names
 * kept there or packs, writes the bundles and renews the stamp. Back on the calling thread, Pack
 * joins the names, with null for a failed step, to find bundles that have two owners. Only when
 * all is well does it remove files without an owner and write the manifest.
 */
using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Art;

/// <summary>Brings the bundle folder up to date, running only the steps whose sources changed.</summary>
public sealed class Packer(TextWriter output)
{
    /// <summary>The code that decides how any bundle is written.</summary>
    private static readonly string[] FormatSources =
    [
        "src/Orvane.Engine/Bundles",
        "src/Orvane.Engine/Storage",
        "content/Orvane.Art/Packing",
        "src/Orvane.App/settings.json",
    ];

    private readonly string bundleFolder = BundleLayout.FolderIn(Repository.PackedContent);
    /// <summary>
    /// Stamps lie outside the bundle folder, where the clean-up in Pack would delete them as files
    /// without an owner.
    /// </summary>
    private readonly string stampFolder = Repository.PathOf("artifacts/obj/pack");
    private readonly Settings settings = Repository.Settings;

    /// <summary>Runs the steps of the assemblies and of content/art. False when any failed; the others are still packed.</summary>
    public bool Pack(params Assembly[] assemblies)
    {
        Directory.CreateDirectory(bundleFolder);
        Directory.CreateDirectory(stampFolder);
        // SvgFolderStep needs a constructor argument, so the search by reflection passes it over
        // and All supplies one step for each folder.
        var steps = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type.IsAssignableTo(typeof(IPackStep)) && !type.IsAbstract && type.GetConstructor([]) is not null
            )
            .Select(type => (IPackStep)Activator.CreateInstance(type)!)
            .Concat(SvgFolderStep.All())
            .ToList();

        // A thread each, because each step has a host of its own.
        var runs = steps.ConvertAll(step =>
            Task.Factory.StartNew(() => TryUpdate(step), TaskCreationOptions.LongRunning)
        );
        // Reading Result waits for each step in turn. TryUpdate turns exceptions into null, so a
        // failure does not surface here and the other results are still collected.
        var results = steps.Zip(runs, (step, run) => (step.Name, Bundles: run.Result)).ToList();
        var owners = results
            .SelectMany(result => result.Bundles ?? [], (result, bundle) => (result.Name, bundle))
            .ToLookup(pair => pair.bundle, pair => pair.Name);
        var contested = owners.Where(bundle => bundle.Count() > 1).ToList();
        // Either step may have written the file last. Deleting it makes the stamp check fail for
        // both, so a step left as sole owner writes its own content again.
        foreach (var bundle in contested)
        {
            output.WriteLine($"pack : error : the bundle {bundle.Key} is written by {string.Join(" and ", bundle)}");
            File.Delete(Path.Combine(bundleFolder, bundle.Key));
        }
        // This must come before the clean-up: the names of a failed step are unknown, and its
        // earlier bundles would be deleted as if nobody owned them.
        if (contested.Count > 0 || results.Exists(result => result.Bundles is null))
            return false;

        // The manifest has no step as owner, so it is spared by name.
        foreach (
            string file in Directory.GetFiles(bundleFolder).Where(file => !owners.Contains(Path.GetFileName(file)))
        )
            if (Path.GetFileName(file) != BundleLayout.PlatformFolder)
                File.Delete(file);
        // The names are sorted so that the order of the steps does not change the manifest's
        // bytes.
        Write(
            new BundleBuilder(BundleLayout.PlatformFolder).AddText(
                "AssetBundleManifest",
                string.Join('\n', owners.Select(bundle => bundle.Key).Order(StringComparer.Ordinal))
            )
        );
        return true;
    }

    private string[]? TryUpdate(IPackStep step)
    {
        try
        {
            return Update(step);
        }
        catch (Exception error)
        {
            // Parallel work can gather the same sentence several times; it is printed once.
            foreach (var line in Describe(error).Distinct())
                output.WriteLine($"pack : error : {step.Name}: {line}");
            return null;
        }
    }

    /// <summary>
    /// A mistake in the content is told by its sentence alone, also when parallel work gathered it; anything else is a
    /// fault of the code and keeps its stack.
    /// </summary>
    private static IEnumerable<string> Describe(Exception error) =>
        error switch
        {
            ContentException => [error.Message],
            AggregateException many when many.Flatten().InnerExceptions.All(inner => inner is ContentException) =>
                many.Flatten().InnerExceptions.Select(inner => inner.Message),
            _ => [error.ToString().ReplaceLineEndings(" ")],
        };

    /// <summary>Returns the names of the step's bundles. A stamp file holds the digest of its sources, then those names.</summary>
    private string[] Update(IPackStep step)
    {
        // The stamp is named after the step, so two steps of one name would overwrite each
        // other's.
        string stamp = Path.Combine(stampFolder, step.Name);
        string digest = DigestOf(step);
        // An empty stamp does not match the pattern and leads to packing. A deleted bundle does
        // too, even if the digest still agrees. A step that wrote no bundles is skipped on its
        // digest alone.
        if (
            File.Exists(stamp)
            && File.ReadAllLines(stamp) is [var packed, .. var names]
            && packed == digest
            && names.All(name => File.Exists(Path.Combine(bundleFolder, name)))
        )
            return names;

        var watch = Stopwatch.StartNew();
        using var host = new Host(new HostOptions { EditMode = true, Settings = settings });
        var context = new PackContext();
        step.Pack(context);
        string[] written = [.. context.Bundles.Select(Write)];
        // The stamp comes last: if packing throws after a change of sources, the old digest stays
        // and the step runs again next time.
        File.WriteAllLines(stamp, [digest, .. written]);
        output.WriteLine($"Packed {step.Name} in {watch.Elapsed.TotalSeconds:0.0} s");
        return written;
    }

    private string Write(BundleBuilder bundle)
    {
        string path = Path.Combine(bundleFolder, bundle.Name);
        byte[] bytes = bundle.ToBytes(settings.ScrambleKey);
        // A file with equal bytes is left alone, which keeps its time of change.
        if (!File.Exists(path) || !bytes.SequenceEqual(File.ReadAllBytes(path)))
            File.WriteAllBytes(path, bytes);
        return bundle.Name;
    }

    private static string DigestOf(IPackStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // A missing input adds nothing, so creating it later changes the digest.
        foreach (string input in FormatSources.Concat(step.Inputs).Select(Repository.PathOf))
        {
            string[] files = Directory.Exists(input)
                ? Directory.GetFiles(input, "*", SearchOption.AllDirectories)
                : [input];
            // The file system promises no order, so paths are sorted to keep the digest stable.
            // They are hashed too, so that a renamed file counts as a change.
            foreach (string file in files.Where(File.Exists).Order(StringComparer.Ordinal))
            {
                hash.AppendData(Encoding.UTF8.GetBytes(file));
                hash.AppendData(File.ReadAllBytes(file));
            }
        }
        // The module version id stands for the compiled code, so a changed build of the step's
        // assembly, or of an Orvane assembly it references directly, runs the step again.
        if (!step.InputsCoverItsCode)
        {
            var own = step.GetType().Assembly;
            var used = own.GetReferencedAssemblies()
                .Where(name => name.Name!.StartsWith("Orvane", StringComparison.Ordinal));
            foreach (var assembly in used.Select(Assembly.Load).Append(own))
                hash.AppendData(assembly.ManifestModule.ModuleVersionId.ToByteArray());
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
