using System.Collections.Concurrent;

namespace Orvane.Engine;

/// <summary>Brings awaited tasks back to the thread that runs the frames.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public bool HasWork => !pending.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state) => pending.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPending(Host host)
    {
        // Only what waits now: a loop that yields must not keep the frame from ending.
        for (int count = pending.Count; count > 0 && pending.TryDequeue(out var work); count--)
            Run(host, work.Callback, work.State);
    }

    private static void Run(Host host, SendOrPostCallback callback, object? state) => host.Guard(() => callback(state));
}
