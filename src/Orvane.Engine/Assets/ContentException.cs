using System.Text.Json;

namespace Orvane.Engine;

/// <summary>A file that the game ships with is missing or damaged. The message names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The errors that reading a missing, cut or garbled file can raise.</summary>
    public static bool IsCausedByBadFile(Exception error) =>
        error
            is IOException
                or UnauthorizedAccessException
                or InvalidDataException
                or JsonException
                or FormatException
                or InvalidOperationException
                or KeyNotFoundException
                or IndexOutOfRangeException
                or ArgumentException
                or OverflowException
                or InvalidCastException;
}
