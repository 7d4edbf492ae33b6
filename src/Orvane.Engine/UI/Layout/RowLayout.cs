namespace Orvane.Engine.UI;

/// <summary>Places its children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int Axis => 0;
}
