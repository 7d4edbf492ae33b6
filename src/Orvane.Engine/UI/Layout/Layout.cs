namespace Orvane.Engine.UI;

/// <summary>Runs the layout components: each frame those whose inputs changed, or a subtree on demand.</summary>
public static class Layout
{
    /// <summary>Each pass settles at least one more level of nested layouts.</summary>
    private const int MostPasses = 6;

    private static readonly PerRun<List<LayoutDriver>> drivers = new(() => []);

    internal static List<LayoutDriver> Drivers => drivers.Value;

    /// <summary>Lays a subtree out now, so that its sizes can be read. It need not be shown.</summary>
    public static void Rebuild(SceneObject root)
    {
        var group = root.Get<LayoutGroup>() is { Enabled: true } found ? found : null;
        // Once before the children, which may be given their width, and once after, when their height is known.
        group?.Refresh();
        for (var i = 0; i < root.ChildCount; i++)
        {
            if (root.Child(i) is { ActiveSelf: true } child)
                Rebuild(child);
        }
        group?.Refresh();
        if (root.Get<SizeFitter>() is { Enabled: true } fitter && fitter.Refresh())
            group?.Refresh();
    }

    internal static void Flush()
    {
        foreach (var canvas in Canvas.Live)
            canvas.FitToDisplay();

        var all = Drivers;
        var changed = true;
        for (var pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            // Backwards: children are usually enabled after their parents, and are best measured first.
            for (var i = all.Count - 1; i >= 0; i--)
                changed |= all[i].Refresh();
        }
    }
}
