namespace Orvane;

/// <summary>An action waiting on the main thread until the game time reaches <see cref="time"/>.</summary>
public sealed record DelayedQueueItem(float time, Action<object?> action, object? param);
