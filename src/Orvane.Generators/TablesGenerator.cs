/*
 * Writes C# source for each class marked with the table attribute, at compile time. Each
 * declaration is first reduced to a TableShape, and everything after that works from the shape
 * alone. One output per table joins the storage classes of its files with an accessor that suits
 * its kind, while a constants table gets a single small class instead. A further output gathers
 * all shapes into the list of files to load, whose entries refer to the File properties written by
 * the first.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;

namespace Orvane.Generators;

/// <summary>
/// Makes a table's family from its row declaration: the row class and the storage of each file, the accessor, and the
/// list of all files to load.
/// </summary>
[Generator]
public sealed class TablesGenerator : IIncrementalGenerator
{
    /// <summary>
    /// Generated files do not take up the project's nullable setting, so the annotations in the
    /// templates need this directive.
    /// </summary>
    private const string Header = "#nullable enable\nnamespace Orvane;\n\n";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The symbol is turned into a TableShape here because the shape compares by value: an edit
        // that leaves a declaration's shape unchanged lets the later steps be skipped. Passing the
        // symbol on would lose that.
        var tables = context.SyntaxProvider.ForAttributeWithMetadataName(
            "Orvane.TableAttribute",
            (_, _) => true,
            (found, _) => TableShape.Of((INamedTypeSymbol)found.TargetSymbol, found.Attributes[0])
        );
        // The table's name becomes the name of the generated file, which must be unique within the
        // generator, so two tables may not share a name.
        context.RegisterSourceOutput(tables, (output, table) => output.AddSource($"{table.Name}.g.cs", Family(table)));
        context.RegisterSourceOutput(tables.Collect(), (output, all) => output.AddSource("TableFiles.g.cs", List(all)));
    }

    private static string Family(TableShape table)
    {
        if (table.Kind == TableKind.Constants)
            return Header + Constants(table.Name);
        // A per-chapter table named Food gives classes for Food_1 and Food_2, and for plain Food
        // as well if it has chapterless classes. An unloaded table still gets its classes and
        // accessor, though it is left out of the load list.
        var files = string.Concat(table.Stems.Select(stem => File(table, stem)));
        return Header + files + (table.Kind == TableKind.PerChapter ? ChapterAccessor(table) : SingleAccessor(table));
    }

    private static string Constants(string name) =>
        $$"""
            public static class {{name}}_Data
            {
                public static ConstantsFile<{{name}}_Property> File { get; } = new("{{name}}_Data");
                public static {{name}}_Property DataArray { get => File.Value; set => File.Value = value; }
            }
            """;

    /// <summary>
    /// Every row class derives from the table's one PropertyBase, whatever its file, which lets
    /// ChapterAccessor handle both chapters' files as one type. Lookups in the storage return that
    /// base, hence the casts back to the row class.
    /// </summary>
    private static string File(TableShape table, string stem)
    {
        var row = $"{stem}_Property";
        // This text is pasted into the generated constructor call: either a lambda that reads the
        // key column or the word null. A table without a key also loses its lookups by id, here
        // and in the accessors.
        var key = table.Key is null ? "null" : $"static row => row.{table.Key}";
        var byId = table.Key is null
            ? ""
            : $"public static {row}? Get{stem}_DataByID(int _id) => ({row}?)File.ById(_id);";
        return $$"""
            public sealed class {{row}} : {{table.Name}}_PropertyBase;

            public static class {{stem}}_Data
            {
                public static TableFile<{{table.Name}}_PropertyBase, {{row}}> File { get; } = new("{{stem}}_Data", {{key}});
                public static {{row}}[] DataArray { get => File.Rows; set => File.Rows = value; }
                public static int ArrayLenth => File.Rows.Length;
                public static void Set{{stem}}DataLenth() => File.Reindex();
                public static {{row}}? Get{{stem}}_DataByIndex(int _index) => ({{row}}?)File.ByIndex(_index);
                {{byId}}
            }


            """;
    }

    /// <summary>
    /// The generated GetArrayLenth accepts a chapter and ignores it, so the same call compiles for
    /// a table with one file and for one with a file per chapter.
    /// </summary>
    private static string SingleAccessor(TableShape table)
    {
        var (row, file) = ($"{table.Name}_Property", $"{table.Name}_Data.File");
        // The first line has no indent because it lands where the template below is already
        // indented; the following lines carry their own four spaces.
        var byId = $$"""
            public static {{row}}? GetPropertyByID(int id) => ({{row}}?){{file}}.ById(id);
                public static {{row}}? FindByID(int id) => ({{row}}?){{file}}.Find(id);
                public static {{row}} RequireByID(int id) => ({{row}}){{file}}.RequireById(id);
                public static System.ReadOnlySpan<{{row}}Base> RowsOf(int id) => {{file}}.RowsOf(id);
            """;
        return $$"""
            public static class {{table.Name}}_DataBase
            {
                public static {{row}}? GetPropertyByIndex(int index) => ({{row}}?){{file}}.ByIndex(index);
                public static {{row}} RequireByIndex(int index) => ({{row}}){{file}}.RequireByIndex(index);
                public static int GetArrayLenth(int chapterID = -1) => {{file}}.All.Length;
                public static {{row}}Base[] GetArray(int index = 0) => {{file}}.All;
                {{(table.Key is null ? "" : byId)}}
            }
            """;
    }

    /// <summary>
    /// Methods built on Files.Find give null, or an empty array, when it finds no file for the
    /// chapter. RowsOf and the Require methods go through Files.Require instead.
    /// </summary>
    private static string ChapterAccessor(TableShape table)
    {
        var row = $"{table.Name}_PropertyBase";
        var byId = $$"""
            public static {{row}}? GetPropertyByID(int id, int chapterID = -1) => Files.Find(chapterID)?.ById(id);
                public static {{row}}? FindByID(int id, int chapterID = -1) => Files.Find(chapterID)?.Find(id);
                public static {{row}} RequireByID(int id, int chapterID = -1) => Files.Require(chapterID).RequireById(id);
                public static System.ReadOnlySpan<{{row}}> RowsOf(int id, int chapterID = -1) => Files.Require(chapterID).RowsOf(id);
            """;
        return $$"""
            public static class {{table.Name}}_DataBase
            {
                public static ChapterFiles<{{row}}> Files { get; } = new({{table.Name}}_1_Data.File, {{table.Name}}_2_Data.File);
                public static {{row}}? GetPropertyByIndex(int index, int chapterID = -1) => Files.Find(chapterID)?.ByIndex(index);
                public static {{row}} RequireByIndex(int index, int chapterID = -1) => Files.Require(chapterID).RequireByIndex(index);
                public static int GetArrayLenth(int chapterID = -1) => GetArray(0, chapterID).Length;
                public static {{row}}[] GetArray() => GetArray(0, -1);
                public static {{row}}[] GetArray(int index, int chapterID) => Files.Find(chapterID)?.All ?? [];
                {{(table.Key is null ? "" : byId)}}
            }
            """;
    }

    private static string List(ImmutableArray<TableShape> tables)
    {
        // The names are upper-cased and compared ordinally, so the order depends on neither letter
        // case nor culture. Foods_Data comes before Food_1_Data, since S sorts before the
        // underscore. This order is the load order, so changing the sort changes how the game
        // loads.
        var files = tables
            .SelectMany(table => table.LoadedStems)
            .Select(stem => $"{stem}_Data")
            .OrderBy(name => name.ToUpperInvariant(), StringComparer.Ordinal)
            .Select(name => $"        {name}.File,");
        return $$"""
            {{Header}}/// <summary>Every table file that the game loads, in load order.</summary>
            public static class TableFiles
            {
                public static System.Collections.Generic.IReadOnlyList<ITableFile> All { get; } =
                [
            {{string.Join("\n", files)}}
                ];
            }
            """;
    }
}
