using System.CommandLine;
using Orvane.Content;

namespace Orvane.Dev;

/// <summary>Some pictures of the gallery. Every class that implements this is part of it.</summary>
public interface IGallerySection
{
    void Shoot(Gallery gallery);
}

/// <summary>Starts games in the gallery's language, and files their pictures.</summary>
public sealed class Gallery(string folder, string language)
{
    public GameSession Boot(SessionOptions? options = null) =>
        GameSession.Boot((options ?? new()) with { Locale = LocaleOf(language), Text = Photographer.Text });

    /// <summary>What the pictures show too small to read or to tap, or hidden by something else.</summary>
    public LayoutAudit Audit { get; } = new();

    /// <summary>A screen's picture is named after its class; other looks of it add a word after a dash.</summary>
    public void Save(string name)
    {
        Photographer.Save(Path.Combine(folder, $"{name}.png"));
        Audit.Look(name);
    }

    /// <summary>Lists the audit's faults beside the pictures, and says how many there are.</summary>
    public int Report()
    {
        var faults = Audit.Faults.ToList();
        File.WriteAllLines(Path.Combine(folder, "layout-faults.txt"), faults);
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine(
            $"{faults.Count} places with text under {LayoutAudit.SmallestText} or a tap target under {LayoutAudit.SmallestTapTarget} canvas units, or where one thing hides another."
        );
        return faults.Count;
    }

    private static string LocaleOf(string code) =>
        code switch
        {
            "zh-Hans" => "zh_CN",
            "zh-Hant" => "zh_TW",
            _ => code,
        };
}

public sealed class GalleryCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<string>("folder");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => TextSheets.English };
        language.AcceptOnlyFromAmong([.. TextSheets.Languages.Select(known => known.Code)]);
        var only = new Option<string>("--only") { Description = "Only the sections whose class name contains this." };
        var except = new Option<string>("--except")
        {
            Description = "Not the sections whose class name contains this.",
        };
        var command = new Command("gallery", "Takes a picture of every screen and restaurant in the real game.")
        {
            folder,
            language,
            only,
            except,
        };
        command.SetAction(given =>
        {
            var gallery = new Gallery(given.GetRequiredValue(folder), given.GetRequiredValue(language));
            foreach (var section in Program.All<IGallerySection>())
            {
                var name = section.GetType().Name;
                var skipped =
                    given.GetValue(except) is { Length: > 0 } left
                    && name.Contains(left, StringComparison.OrdinalIgnoreCase);
                if (name.Contains(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase) && !skipped)
                    section.Shoot(gallery);
            }
            gallery.Report();
        });
        return command;
    }
}
