namespace Orvane;

/// <summary>The gold bubble as it hangs over a staff member.</summary>
public sealed class ClickStaffBubble : ClickGainGold;
