namespace Orvane.Engine.UI;

/// <summary>Keeps at most one of its toggles on. The one that goes off reports before the one that comes on.</summary>
public sealed class ToggleGroup : Component
{
    // Stored, so that the group knows its toggles before any of them has been shown.
    [Stored]
    private List<Toggle> members = [];

    /// <summary>Whether the player may switch the lit toggle off by tapping it.</summary>
    [Stored]
    public bool AllowAllOff { get; set; }

    public void SetAllOff() => SwitchOffOthers(null, notify: true);

    internal void Join(Toggle toggle)
    {
        if (!members.Contains(toggle))
            members.Add(toggle);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal void SwitchOffOthers(Toggle? kept, bool notify)
    {
        if (kept is not null)
            Join(kept);
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] != kept)
                members[i].Set(false, notify);
        }
    }
}
