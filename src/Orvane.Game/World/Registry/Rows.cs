namespace Orvane;

/// <summary>The lookup rules that the facility tables share.</summary>
public static class Rows
{
    /// <summary>A level key that matches a facility's first row.</summary>
    public const int AnyLevel = 0;

    public static bool LevelFits(int rowLevel, int level) => level == AnyLevel || rowLevel == level;

    /// <summary>The row of a level in a table that lists a facility's levels one after the other.</summary>
    public static T? AtLevel<T>(ReadOnlySpan<T> rowsOfFacility, int level)
        where T : class => Math.Max(level, 1) <= rowsOfFacility.Length ? rowsOfFacility[Math.Max(level, 1) - 1] : null;

    /// <summary>Logs a failed lookup and gives no row.</summary>
    public static T? Missing<T>(string message)
        where T : class
    {
        Log.Error(message);
        return null;
    }

    /// <summary>For a row that the saved levels reach: its absence is a fault of the tables.</summary>
    public static T Required<T>(
        this T? row,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(row))] string lookup = ""
    )
        where T : class => row ?? throw new InvalidDataException($"The facility data has nothing for {lookup}.");
}
