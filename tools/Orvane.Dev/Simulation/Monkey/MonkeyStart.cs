namespace Orvane.Dev;

/// <summary>The game that a seed puts the monkey in: new, half built or full, and with adverts or without.</summary>
internal sealed record MonkeyStart(int Seed)
{
    /// <summary>A multiple of six, so that a run's games are all of one kind.</summary>
    private const int SeedStride = 600;

    private enum Kind
    {
        New,
        HalfBuilt,
        Full,
    }

    /// <summary>New games are short, because there is only one tutorial in each.</summary>
    public int Actions => State == Kind.New ? 2_500 : 12_500;

    public MonkeyStart Next => new(Seed + SeedStride);

    private Kind State => (Kind)((uint)Seed % 3);
    private bool IsAdFree => Seed % 2 == 0;

    public SessionOptions Session(SimulationOptions options) =>
        options.Session(Monkey.SlowFrame) with
        {
            Seed = Seed,
            RealAdverts = true,
            Files = new MemoryFileStore(),
            KeepLog = options.Diary is not null,
        };

    public void Prepare(GameSession game, SimulationOptions options)
    {
        game.WaitForChapter();
        FeatureFlagMgr.Instance.GetFeatureFlagData().IsAdFree = IsAdFree;
        if (State == Kind.New && options is { Built: false, Chapter: 1 })
            return;

        float share = State == Kind.Full || options.Built ? 1f : 0.5f;
        game.SkipTutorial().BuildUp(share).Rich().EnterChapter(2).BuildUp(share).Rich();
        if (options.Chapter == 1)
            game.EnterChapter(1);
    }
}
