namespace Orvane;

/// <summary>An action waiting for the next frame of the main thread, with the parameter it will be called with.</summary>
public sealed record NoDelayedQueueItem(Action<object?> action, object? param);
