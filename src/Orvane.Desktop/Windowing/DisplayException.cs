namespace Orvane.Desktop;

/// <summary>There is no display, or it cannot draw the game. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
