namespace Orvane.Engine;

/// <summary>Takes the game's tracking events.</summary>
public interface ITracker
{
    void Track(string kind, string text);
}

/// <summary>Keeps tracking events in a list.</summary>
public sealed class MemoryTracker : ITracker
{
    public List<(string Kind, string Text)> Events { get; } = [];

    public void Track(string kind, string text) => Events.Add((kind, text));
}
