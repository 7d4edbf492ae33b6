namespace Orvane;

/// <summary>The dancing girl, whose show draws a run of couples.</summary>
public sealed class BalletDancer : Performer;
