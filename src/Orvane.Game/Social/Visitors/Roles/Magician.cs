namespace Orvane;

/// <summary>The magician, whose show draws a well-heeled crowd.</summary>
public sealed class Magician : Performer;
