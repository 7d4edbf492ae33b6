namespace Orvane;

/// <summary>Marks the gacha machine's collider: a tap on it is a tap on its bubble.</summary>
public sealed class GachaClick : Component
{
    public void Click() => GachaAwardBubble.Current?.ClickGet();
}
