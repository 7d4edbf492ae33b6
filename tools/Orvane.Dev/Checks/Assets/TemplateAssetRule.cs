namespace Orvane.Dev;

/// <summary>Every sprite, mesh, figure, font and material that a template refers to is in its bundle.</summary>
public sealed class TemplateAssetRule : IContentRule
{
    public IEnumerable<string> Faults()
    {
        // The reader reports each reference that it cannot follow.
        var templates = PackedTemplates.All;
        var reports = new List<string>();
        Log.Written += Note;
        try
        {
            templates.ForEach(template => template.Read());
        }
        finally
        {
            Log.Written -= Note;
        }
        return reports;

        void Note(LogEntry entry) => reports.Add(entry.Text);
    }
}
