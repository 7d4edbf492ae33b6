namespace Orvane.Scenarios;

/// <summary>The tests of the real window, which run by themselves once the others are done.</summary>
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
public sealed class RealWindowCollection;
