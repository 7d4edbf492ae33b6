namespace Orvane;

/// <summary>The figures that a facility or piece runs on at its present levels.</summary>
public sealed class UIDataModel
{
    /// <summary>The <see cref="maxLevel"/> of a special decoration, which is bought in one step.</summary>
    public const int OneStep = -1;

    /// <summary>A piece's <see cref="PieceKind"/>.</summary>
    public int type;
    public int maxLevel = BuildLevel.Top;
    public int currencyType;

    /// <summary>A stall's sell price; a piece's price.</summary>
    public long num1;

    /// <summary>A stall's serving positions; a piece's mood; a kitchen machine's power.</summary>
    public int num2;

    /// <summary>A stall's queue positions; the front desk's rest seats.</summary>
    public int num3;

    /// <summary>A stall's stock capacity; the power a dining piece occupies; the good reviews a toilet piece asks for.</summary>
    public int num4;

    /// <summary>The bar's seats; the rubbish that one use of a piece leaves.</summary>
    public int num5;

    /// <summary>The seconds to take a number, to wait at a seat or tray line, or to use a toilet.</summary>
    public float time;

    /// <summary>The front desk's customers per minute; a seat's meal time; a bonus piece's percentage.</summary>
    public float count;

    public bool IsSpecialDecoration => maxLevel == OneStep;
}
