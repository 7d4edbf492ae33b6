namespace Orvane.Content;

/// <summary>Packs each table file into a bundle of its own name, once the game's loader has accepted it.</summary>
public sealed class TablesStep : IPackStep
{
    public const string Folder = "content/tables";

    public IEnumerable<string> Inputs => [Folder];

    public void Pack(PackContext context)
    {
        try
        {
            var tables = GameTables.Build(Repository.PathOf(Folder));
            foreach (var file in TableFiles.All)
            {
                file.Load(tables[file.Name]);
                context.Bundle(file.Name).AddText(file.Name, tables[file.Name]);
            }
        }
        catch (TableException error)
        {
            throw new ContentException(error.Message);
        }
    }
}
