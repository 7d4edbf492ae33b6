namespace Orvane;

public static partial class CustomerLogic
{
    public const int NoExpression = -1;

    /// <summary>For how many seconds a diner shows each expression.</summary>
    public static ReadOnlySpan<float> diningExpressDurTime => [1.0f, 1.2f, 0.7f, 1.733f, 1.5f, 2.0f];

    private static ReadOnlySpan<int> ExpressionRowOfLine => [2, 3, 4, 1, 1];

    /// <summary>Draws the face that a diner of a <see cref="DiningLine"/> pulls.</summary>
    public static int GetExpIndexLineIndex(int lineIndex)
    {
        if (MDebugMgr.targetDiningExpTag != NoExpression)
            return MDebugMgr.targetDiningExpTag;
        if (
            lineIndex is < 0 or > DiningLine.GroundFloor
            || CusDiningExpression_DataBase.GetPropertyByID(ExpressionRowOfLine[lineIndex]) is not { } row
        )
            return NoExpression;

        var rest = Rng.Range(1, 101);
        for (var i = 0; i < row.ShowRatio.Length; i++)
            if ((rest -= row.ShowRatio[i]) <= 0)
                return row.ExpressId[i] - 1;
        return NoExpression;
    }
}
