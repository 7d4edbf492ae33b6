namespace Orvane.Dev;

/// <summary>Someone for ./dev simulate to put in front of the game. Every class that implements this is offered.</summary>
public interface ISimulatedPlayer
{
    /// <summary>What --player calls it.</summary>
    string Name { get; }

    /// <summary>Starts a game of its own and plays it.</summary>
    SimulationResult Play(SimulationOptions options);
}

/// <summary>How a run went. The figures are printed as one JSON line, their names in camel case.</summary>
public sealed record SimulationResult(object Figures, bool Passed);
