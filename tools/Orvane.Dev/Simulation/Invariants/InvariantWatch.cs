namespace Orvane.Dev;

/// <summary>
/// Checks every <see cref="IInvariant"/> between frames. It follows the game through restarts and chapter switches, and
/// looks away during the first tutorial, whose couple is scripted.
/// </summary>
public sealed class InvariantWatch(float secondsBetweenChecks = 1)
{
    public const int MostKept = 50;

    private readonly List<IInvariant> invariants = [.. Program.All<IInvariant>()];
    private readonly Dictionary<IInvariant, float> sinceLook = [];
    private readonly List<string> violations = [];
    private readonly HashSet<string> reported = [];
    private Dictionary<string, float> lasted = [];
    private CustomerMgr? watched;
    private float sinceCheck;

    /// <summary>Each violation once, with the game time at which it was first seen; the first <see cref="MostKept"/> only.</summary>
    public IReadOnlyList<string> Violations => violations;

    /// <summary>How many different violations were seen, those past the kept ones included.</summary>
    public int Total => reported.Count;

    /// <summary>Whether violations were seen that <see cref="Violations"/> does not list.</summary>
    public bool IsCut => Total > violations.Count;

    /// <summary>Call after every frame; most calls only count the time.</summary>
    public void FrameEnded()
    {
        if (CustomerMgr.Current is not { Enabled: true } guests || !IsPlaying)
            return;
        if (guests != watched)
        {
            // The first frame of a restaurant may come before its crowd is placed.
            (watched, lasted, sinceCheck) = (guests, [], 0);
            return;
        }
        sinceCheck += Time.Delta;
        if (sinceCheck >= secondsBetweenChecks)
            Check(guests);
        foreach (var invariant in invariants)
            if (invariant.SecondsBetweenLooks is { } every)
            {
                float since = sinceLook[invariant] = sinceLook.GetValueOrDefault(invariant) + Time.Delta;
                if (since < every)
                    continue;
                sinceLook[invariant] = 0;
                foreach (var (text, _) in invariant.Check(guests, StaffController.Instance))
                    Report(text);
            }
    }

    public void Report(string text)
    {
        if (reported.Add(text) && violations.Count < MostKept)
            violations.Add($"{TimeSpan.FromSeconds(Time.Elapsed):hh\\:mm\\:ss} {text}");
    }

    private static bool IsPlaying =>
        !SceneChangeMgr.Instance.isLoading && GuideMgr.Instance is { gameIsStop: false } guide && guide.IsEndGuide();

    private void Check(CustomerMgr guests)
    {
        Dictionary<string, float> standing = new(lasted.Count);
        foreach (var invariant in invariants.Where(invariant => invariant.SecondsBetweenLooks is null))
        foreach (var (text, grace) in invariant.Check(guests, StaffController.Instance))
        {
            float seconds = standing[text] = lasted.TryGetValue(text, out float before) ? before + sinceCheck : 0;
            if (seconds >= grace)
                Report(grace > 0 ? $"{text} for {grace} s" : text);
        }
        (lasted, sinceCheck) = (standing, 0);
    }
}
