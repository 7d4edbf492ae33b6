namespace Orvane;

/// <summary>The cell of a cubicle or another fixture of the toilets.</summary>
public sealed class ToiletItem : TableItem;
