namespace Orvane.Content;

/// <summary>Looks the constants of <see cref="Texts"/> up by name, as the pairs that table columns hold.</summary>
public static class TextNames
{
    /// <summary>By full name: "Goal.Build".</summary>
    public static int[] TextNamed(string name) =>
        name.Split('.') is [var topic, var key]
            ? TextNamed(topic, key)
            : throw new TableException($"{name} is not of the form Topic.Name.");

    /// <summary>By topic and catalogue key: ("Dish", "corn_dog") is Dish.CornDog.</summary>
    public static int[] TextNamed(string topic, string key) =>
        FindText(topic, key) ?? throw new TableException($"There is no text {topic}.{PascalCase(key)}.");

    public static int[]? FindText(string topic, string key) =>
        typeof(Texts).GetNestedType(topic)?.GetProperty(PascalCase(key))?.GetValue(null) is TextRef text
            ? [text.Sheet, text.Index]
            : null;

    private static string PascalCase(string key) =>
        string.Concat(key.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
