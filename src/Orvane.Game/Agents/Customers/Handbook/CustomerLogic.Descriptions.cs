namespace Orvane;

public static partial class CustomerLogic
{
    /// <summary>What the restaurant needs before a kind comes, a line for each condition.</summary>
    public static List<string> GetUnlockConditions(CustomerModel model) =>
        [
            .. model
                .cusUnlockConditions.Select((value, i) => value > 0 ? GetUnlockDesc(i, value) : null)
                .OfType<string>(),
        ];

    /// <summary>Words one entry of <see cref="CustomerModel.cusUnlockConditions"/>.</summary>
    public static string? GetUnlockDesc(int index, int param) =>
        index switch
        {
            0 => Texts.Guest.NeedsPower.Format(param),
            1 => Texts.Guest.NeedsStars.Format(param / 100f),
            2 => Texts.Guest.NeedsRoses.Format(param),
            3 => Texts.Guest.NeedsReviews.Format(param),
            4 => Texts.Guest.NeedsDrink.Format(
                LanguageMgr.GetTranstion(ColaMachineItem_DataBase.RequireByID(param).itemName)
            ),
            _ => null,
        };

    /// <summary>The personality text of the kind given as [id, slot].</summary>
    public static int[]? GetMatchCharacter(int[] pair)
    {
        if (CustomerNormal_DataBase.FindByID(pair[0]) is { } row)
            return GetCharacter(row.Personality, pair[1]);
        Log.Error($"id: {pair[0]}   index:  {pair[1]}");
        return null;
    }

    public static int[] GetCharacter(int[] arr, int slot) => [arr[2 * slot], arr[2 * slot + 1]];

    /// <summary>A word for a chance in percent.</summary>
    public static string? ShowProbabilityText(float probability) =>
        probability switch
        {
            <= 0 => null,
            <= 10 => Texts.Chance.Rarely.Text,
            <= 40 => Texts.Chance.Sometimes.Text,
            <= 60 => Texts.Chance.Often.Text,
            < 100 => Texts.Chance.Usually.Text,
            _ => Texts.Chance.Always.Text,
        };

    /// <summary>The largest and the second largest value, each as [value, position] or missing.</summary>
    public static int[]?[] GetMaxTwoProperties(int[] values)
    {
        if (values.Length == 0)
            return [null, null];

        var best = Array.IndexOf(values, values.Max());
        int[]? second = null;
        for (var i = 0; i < values.Length; i++)
            if (i != best && (second == null || values[i] >= second[0]))
                second = [values[i], i];
        return
        [
            [values[best], best],
            second,
        ];
    }

    /// <summary>The factor farthest from 1, as [distance, position]; the second slot stays empty.</summary>
    public static float[]?[] GetMaxAndMinProperty(float[] values)
    {
        float[]? farthest = null;
        for (var i = 0; i < values.Length; i++)
            if (farthest == null || MathF.Abs(values[i] - 1) > farthest[0])
                farthest = [MathF.Abs(values[i] - 1), i];
        return [farthest, null];
    }
}
