/*
 * Packs small bundles, opens them and checks what can be loaded, also when the file is cut,
 * altered or packed under another key. Pack writes with the key of the running settings to the
 * place where Bundle.Named looks, while tests of damage or of a wrong key write the bytes
 * themselves and mostly use Bundle.Open. Log texts are gathered in reports, because some faults
 * are only logged and not thrown.
 */
namespace Orvane.Engine.Tests;

public sealed class BundleTests : HostFixture
{
    private readonly List<string> reports = [];

    public BundleTests() => Log.Written += entry => reports.Add(entry.Text);

    [Fact]
    public void Assets_are_found_by_kind_and_name_in_any_case_and_outlast_unloading()
    {
        // Text and clip share one name on purpose, so only the kind asked for can tell them apart.
        Pack(new BundleBuilder("Mixed").AddText("Hello", "你好").Add(new AudioClip("Hello", 8000, [1, -2, 3])));

        var bundle = Bundle.Named("MIXED");
        var clip = bundle?.Load<AudioClip>("hello");
        // Unloading twice must do no harm, and both the clip already loaded and a later load have
        // to work afterwards.
        bundle?.Unload();
        bundle?.Unload();

        Assert.Equal<short>([1, -2, 3], clip?.ReadSamples() ?? []);
        Assert.Equal("你好", bundle?.Load<TextAsset>("HELLO")?.Text);
        Assert.Null(bundle?.Load<Sprite>("Hello"));
    }

    [Fact]
    public void A_template_brings_its_own_assets_follows_references_and_reports_those_that_lead_nowhere()
    {
        var radio = new SceneObject("radio");
        // Two different clips share the name own, so packing must not merge them by name. The
        // other two only refer to the bundle shared, which holds tune but not lost.
        foreach (
            var clip in (AudioClip[])
                [
                    new("own", 8000, [1]),
                    new("own", 8000, [2]),
                    Asset.At<AudioClip>("shared", "tune"),
                    Asset.At<AudioClip>("shared", "lost"),
                ]
        )
            radio.Add(new AudioSource { Clip = clip });
        Pack(new BundleBuilder("radio").AddTemplate("radio", radio));
        Pack(new BundleBuilder("shared").Add(new AudioClip("tune", 8000, [3])));

        var sources = Bundle.Named("radio")?.Load<Template>("radio")?.Instantiate().GetAllInChildren<AudioSource>();

        // The missing clip comes out as null and leaves the other sources in place.
        Assert.Equal([1, 2, 3, null], sources?.Select(source => (int?)source.Clip?.ReadSamples()[0]));
        Assert.EndsWith("shared/lost", Assert.Single(reports));
    }

    [Fact]
    public void A_cut_or_garbled_bundle_names_itself_and_never_gives_a_wrong_text()
    {
        const string Text = "Two noodles, please.";
        byte[] sound = new BundleBuilder("menu").AddText("t", Text).ToBytes(offset: 0);
        int faults = 0;
        foreach (
            var (number, bytes) in sound
                .SelectMany(
                    (value, at) => (byte[][])[sound[..at], [.. sound[..at], (byte)(value ^ 0x7F), .. sound[(at + 1)..]]]
                )
                .Index()
        )
        {
            // A path of its own keeps a report left by an earlier variant from being counted for
            // this one.
            string path = Path.Combine(Folder, $"menu{number}");
            File.WriteAllBytes(path, bytes);
            string? text = null;
            var error = Record.Exception(() => text = Bundle.Open(path, offset: 0)?.Load<TextAsset>("t")?.Text);

            // Damage may cost the text, but may not change it.
            Assert.True(text is null or Text);
            Assert.True(error is null or ContentException);
            // The fault may be thrown or only logged, so the last report stands in when there is
            // no exception.
            if (
                (error?.Message ?? reports.LastOrDefault())?.StartsWith(
                    $"{path} is missing or damaged",
                    StringComparison.Ordinal
                ) == true
            )
                faults++;
        }

        // A changed name or kind only hides the asset, and the last bits of a packed stream are padding.
        Assert.InRange(2 * sound.Length - faults, 0, 3);
    }

    [Fact]
    public void A_bundle_opened_under_another_scramble_key_names_the_key_it_was_packed_with()
    {
        string path = Path.Combine(Folder, "menu");
        // Written directly, because Pack would use the key of the settings.
        File.WriteAllBytes(path, new BundleBuilder("menu").AddText("t", "Soup").ToBytes(offset: 83));

        // A wrong key gives null and a report that names both keys, not an exception.
        Assert.Null(Bundle.Open(path, offset: 84));
        Assert.Contains("packed under ScrambleKey 83, not 84 as settings.json says", reports.Last());
    }

    [Fact]
    public void A_bundle_the_start_needs_fails_with_the_reason_it_could_not_be_opened()
    {
        int key = Platform.Settings.ScrambleKey;
        string path = Path.Combine(BundleLayout.FolderIn(Folder), BuiltIn.BundleName);
        // The content folder starts out empty, and WriteAllBytes does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(
            path,
            new BundleBuilder(BuiltIn.BundleName).AddText(BuiltIn.SceneListName, "Boot").ToBytes(offset: key + 1)
        );

        // The start cannot go on without this bundle, so here the reason arrives in an exception
        // and not only in the log.
        var error = Assert.Throws<ContentException>(() => BuiltIn.SceneNames);
        Assert.Contains($"packed under ScrambleKey {key + 1}, not {key} as settings.json says", error.Message);
    }
}
