namespace Orvane.Art;

/// <summary>The model of every dish and drink: on the counters, giant on the roofs, and in the pictures.</summary>
public static class Dishes
{
    /// <summary>Stands on the origin, about one unit across, and looks best from the front.</summary>
    public static void Dish(this Model m, string key)
    {
        var recipe =
            Takeaways.Recipe(key)
            ?? Suppers.Recipe(key)
            ?? Bowls.Recipe(key)
            ?? Bakes.Recipe(key)
            ?? Sweets.Recipe(key)
            ?? Drinks.Recipe(key)
            ?? throw new ContentException(
                $"The dish \"{key}\" has no model: give it a recipe in one of the families under Models/Food."
            );
        recipe(m);
    }
}
