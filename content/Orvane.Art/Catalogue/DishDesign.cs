namespace Orvane.Art;

/// <summary>A dish or drink. Its key is unique in the game and is also its sprite's name.</summary>
public sealed record DishDesign(string Name)
{
    public string Key => Name.ToLowerInvariant().Replace("'", "").Replace(' ', '_');
}
