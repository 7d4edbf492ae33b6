namespace Orvane.Dev;

/// <summary>What ./dev simulate was asked for.</summary>
public sealed record SimulationOptions
{
    public int Chapter { get; init; } = 1;
    public int Seed { get; init; } = 1;

    /// <summary>Game time to play for; null leaves it to the player.</summary>
    public double? Hours { get; init; }

    /// <summary>How many things the monkey does; null leaves it to the monkey.</summary>
    public int? Actions { get; init; }

    /// <summary>Start in a fully built restaurant.</summary>
    public bool Built { get; init; }

    /// <summary>Now and then does to the restaurant what play does, for a player that otherwise leaves it alone.</summary>
    public bool Stir { get; init; }

    /// <summary>The length of a frame; null leaves it to the player.</summary>
    public float? FrameSeconds { get; init; }

    /// <summary>Hears what happens as it happens.</summary>
    public TextWriter? Diary { get; init; }

    public SessionOptions Session(float usualFrameSeconds = Host.DefaultFrameSeconds) =>
        new() { Seed = Seed, FrameSeconds = FrameSeconds ?? usualFrameSeconds };

    /// <summary>
    /// Starts a game past its tutorial, in the chapter and state asked for. The other chapter is opened too, in the same
    /// state, when the player is to go back and forth.
    /// </summary>
    public GameSession OpenRestaurant(float usualFrameSeconds = Host.DefaultFrameSeconds, bool bothChapters = false)
    {
        var game = GameSession.Boot(Session(usualFrameSeconds)).SkipTutorial();
        int other = SceneChangeMgr.maxChapterNum + 1 - Chapter;
        if (bothChapters)
        {
            game.EnterChapter(other);
            if (Built)
                game.BuildUp();
        }
        if (Chapter != 1 || bothChapters)
            game.EnterChapter(Chapter);
        return Built ? game.BuildUp() : game;
    }
}
