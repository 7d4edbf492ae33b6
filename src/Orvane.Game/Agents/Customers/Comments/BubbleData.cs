namespace Orvane;

/// <summary>A comment on its way to the speech bubbles.</summary>
/// <param name="type">The tone: 1 is good, 0 bad.</param>
/// <param name="txt">The translated words.</param>
/// <param name="cs">The customer that the bubble follows.</param>
/// <param name="contentType">0 shows the words, 1 only the bubble.</param>
/// <param name="evaIndex">1 for a bad comment, else 0.</param>
public sealed record BubbleData(int type, string txt, SceneObject cs, int contentType, int evaIndex);
