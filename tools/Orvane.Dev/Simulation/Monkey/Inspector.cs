/*
 * Checks a running game after the monkey's actions and turns what it finds into a
 * ScenarioException. The constructor hooks the log and Begin hooks the frame end; Inspect then
 * does the cheap checks on each call and the costly ones at intervals. An error heard in the log
 * is only stored, and is thrown by the next Inspect. Along the way it fills the shared figures
 * with game time, switches and screens seen.
 */
namespace Orvane.Dev;

/// <summary>Looks over the monkey's shoulder, and throws at the first thing that no player should ever meet.</summary>
internal sealed class Inspector
{
    /// <summary>
    /// These intervals count calls of Inspect. A screen seen for the first time has its labels read
    /// and is drawn at once, without waiting for the interval.
    /// </summary>
    private const int ActionsBetweenLooks = 4;
    private const int ActionsBetweenDrawings = 40;
    private const int ActionsBetweenSaveChecks = 500;

    private static readonly int[] Currencies = [ItemId.Coin, ItemId.Diamond];

    private readonly GameSession game;
    private readonly MonkeyFigures figures;
    private readonly TextWriter? diary;
    private readonly HashSet<string> told = [];
    private readonly CheckedDrawList drawing = new();
    /// <summary>
    /// The first report is kept and never cleared, so each later Inspect throws it again.
    /// </summary>
    private string? report;
    private int inspections;
    private (int Chapter, int Language) last;

    public Inspector(GameSession game, MonkeyFigures figures, TextWriter? diary)
    {
        (this.game, this.figures, this.diary) = (game, figures, diary);
        game.Logged = Hear;
    }

    private static (int Chapter, int Language) Now =>
        (PlayerDataMgr.ChapterInPlay, GameComSetting.Instance.languageIndex);

    /// <summary>
    /// Call this before the first Inspect: without the starting chapter and language, the first
    /// comparison would be with zeros and could count switches that did not happen.
    /// </summary>
    public void Begin()
    {
        last = Now;
        game.FrameEnded = () => figures.GameSeconds += Time.Delta;
    }

    public void Inspect()
    {
        inspections++;
        if (report is not null)
            throw new ScenarioException($"The game reported: {report}");
        foreach (int currency in Currencies)
            if (ItemPropsManager.Intance.GetItemNum(currency) is { Sign: < 0 } amount)
                throw new ScenarioException($"The player has {amount} of item {currency}.");

        // The call updates the figures, so its result is kept for both tests below; a second call
        // would find the same screens already known.
        bool seesSomethingNew = CountWhatIsSeen();
        if (seesSomethingNew || inspections % ActionsBetweenLooks == 0)
            ReadTheLabels();
        if (seesSomethingNew || inspections % ActionsBetweenDrawings == 0)
            UIPanelManager.Instance.UICanvas.Require<Canvas>().Draw(drawing);
        if (inspections % ActionsBetweenSaveChecks == 0)
            CheckTheSaves();
    }

    /// <summary>Every stored copy must read. One that a start has set aside as unreadable is still among them.</summary>
    public void CheckTheSaves()
    {
        foreach (var (name, stored) in ((MemoryFileStore)Platform.Files).Files)
        {
            // The bytes are copied because they are transformed through a ref before reading, and
            // the stored file must stay as it is.
            byte[] bytes = [.. stored];
            EncryptHelp.SimpleEncypt(ref bytes, SerializHelp.key);
            if (SerializHelp.DeserializeFileToObjWhitByte<PlayerData>(bytes, out _) is null)
                throw new ScenarioException($"The save {name} cannot be read.");
        }
    }

    private static void ReadTheLabels()
    {
        string? name = PlayerDataMgr.g_playerData.playerInfo.name;
        // The pattern needs at least two characters, so "<b>" matches while a lone "<" or a null
        // name does not.
        bool nameIsMarkup = name is ['<', .., '>'];
        foreach (var label in UIPanelManager.Instance.GetAllInChildren<Label>())
        {
            if (label.Enabled && label.Text.Contains(LanguageMgr.MissingText, StringComparison.Ordinal))
                throw new ScenarioException($"{label.Owner.Path} reads \"{label.Text}\".");
            if (nameIsMarkup && label.RichText && label.Text == name)
                throw new ScenarioException($"{label.Owner.Path} takes the player's name for markup.");
        }
    }

    private bool CountWhatIsSeen()
    {
        var now = Now;
        figures.ChapterSwitches += now.Chapter == last.Chapter ? 0 : 1;
        figures.LanguageSwitches += now.Language == last.Language ? 0 : 1;
        last = now;

        bool isNew = false;
        // The operator |= does not short-circuit, so each shown screen is added even after a new
        // one is found.
        foreach (var screen in UIPanelManager.Instance.ShownScreens)
            isNew |= figures.Screens.Add(screen.Owner.Name);
        return isNew;
    }

    /// <summary>A report comes without a stack. The developers' log is no verdict, but each kind of line is passed on once.</summary>
    private void Hear(LogEntry entry)
    {
        // Comparing letters only makes lines that differ in numbers one kind: "Table 3 lost" and
        // "Table 4 lost" both become "Tablelost", and just the first is written.
        if (entry is { Level: LogLevel.Error, Stack: "" })
            report ??= entry.Text;
        else if (entry.Level > LogLevel.Info && told.Add(string.Concat(entry.Text.Where(char.IsLetter))))
            diary?.WriteLine($"{entry.Level}: {entry.Text}");
    }
}
