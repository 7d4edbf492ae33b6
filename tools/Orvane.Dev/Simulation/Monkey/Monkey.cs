/*
 * Plays one game as a series of weighted random habits, with an inspection after each, then
 * demands a way out and a last restart. Every choice reads the same dice, so one more or one fewer
 * draw changes all that follows for a seed. The trail remembers recent steps for the report that
 * MonkeyPlayer writes when something throws. The figures are shared by all games of a run, while
 * ActionsDone counts this game alone.
 */
namespace Orvane.Dev;

/// <summary>Plays one game at random. Its dice are its own, so that a restart of the game does not repeat them.</summary>
internal sealed partial class Monkey(GameSession game, int seed, MonkeyFigures figures, Inspector inspector)
{
    /// <summary>The longest frame that the window allows, and so the cheapest.</summary>
    public const float SlowFrame = 0.1f;

    private const int TrailLength = 40;
    private const float LongestLoad = 30;

    /// <summary>
    /// The weights add up to 10,000, so findTheWayOut, at 60, comes about six times in 1,000
    /// actions. A changed weight or order changes what a seed plays.
    /// </summary>
    private static readonly Habit[] Habits =
    [
        new("tap", 5600, monkey => monkey.Tap()),
        new("doubleTap", 1500, monkey => monkey.DoubleTap()),
        new("tapTwoAtOnce", 700, monkey => monkey.TapTwoAtOnce()),
        new("tapAnywhere", 900, monkey => monkey.TapAnywhere()),
        new("hold", 100, monkey => monkey.Hold()),
        new("drag", 350, monkey => monkey.Drag()),
        new("wheel", 350, monkey => monkey.Wheel()),
        new("type", 250, monkey => monkey.Type()),
        new("wait", 130, monkey => monkey.Wait()),
        new("findTheWayOut", 60, monkey => monkey.FindTheWayOut()),
        new("minimise", 25, monkey => monkey.Minimise()),
        new("jumpClock", 12, monkey => monkey.JumpClock()),
        new("turnClock", 12, monkey => monkey.TurnClock()),
        new("idle", 6, monkey => monkey.IdleIntoThePause()),
        new("quit", 3, monkey => monkey.Restart(kill: false)),
        new("kill", 2, monkey => monkey.Restart(kill: true)),
    ];

    /// <summary>
    /// Must stay below Habits: static fields are set in the order of the text, and Habits would
    /// still be null.
    /// </summary>
    private static readonly int AllWeights = Habits.Sum(habit => habit.Weight);

    private readonly Random dice = new(seed);
    private readonly Queue<(string Action, SceneObject? Target, UIBase? Screen)> trail = new();
    private string doing = "";

    public int ActionsDone { get; private set; }

    /// <summary>The last things that it did, oldest first, and what is on the screen now.</summary>
    public string Trail =>
        string.Concat(trail.Select(step => $"  {step.Action} {step.Target?.Path} [{step.Screen?.Owner.Name}]\n"))
        + $"  in the middle: {Canvas.HitTest(Display.Size / 2)?.Owner.Path}\n"
        + $"  shown: {string.Join(' ', UIPanelManager.Existing?.ShownScreens.Select(screen => screen.Owner.Name) ?? [])}";

    public void Play(int actions)
    {
        inspector.Begin();
        while (ActionsDone < actions)
        {
            var habit = Draw();
            // Counted before it is done, so the number in a fault report includes the action that
            // threw.
            ActionsDone++;
            figures.Actions++;
            figures.Did[habit.Name] = figures.Did.GetValueOrDefault(habit.Name) + 1;
            doing = habit.Name;
            // Gives each habit an entry even if it aims at nothing. Aiming adds further entries
            // under the same name.
            Remember(target: null);
            habit.Do(this);
            inspector.Inspect();
        }
        FindTheWayOut();
        Restart(kill: false);
    }

    private Habit Draw()
    {
        // Takes weights off the roll until it drops below zero: 0 to 5599 is a tap, and 5600
        // leaves 0 after the first habit, so it becomes a doubleTap. The roll is below the sum, so
        // some habit is always found.
        int roll = dice.Next(AllWeights);
        return Habits.First(habit => (roll -= habit.Weight) < 0);
    }

    private void Remember(SceneObject? target)
    {
        trail.Enqueue((doing, target, TopWindow));
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private bool Chance(double share) => dice.NextDouble() < share;

    private float Between(float least, float most) => Maths.Lerp(least, most, dice.NextSingle());

    /// <summary>
    /// The list must not be empty, or the index fails.
    /// </summary>
    private T OneOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private sealed record Habit(string Name, int Weight, Action<Monkey> Do);
}
