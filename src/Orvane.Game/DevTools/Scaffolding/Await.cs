namespace Orvane;

/// <summary>Shows that work on another thread comes back to the main one.</summary>
public sealed class Await : Component
{
    private const int WorkMilliseconds = 2000;

    public async Task ExecuteAsync()
    {
        // The log belongs to the main thread, so the worker posts its line there.
        var mainThread = SynchronizationContext.Current;
        await Task.Run(() =>
        {
            Thread.Sleep(WorkMilliseconds);
            mainThread?.Post(_ => Log.Info("Async Executed"), null);
        });
        Log.Info("End");
    }

    protected override async void OnStart() => await ExecuteAsync();
}
