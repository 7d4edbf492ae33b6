namespace Orvane.Art;

/// <summary>One restaurant: everything that its tables, scene, figures and pictures must agree on.</summary>
/// <param name="Stalls">The twelve food stalls, in the order they are offered.</param>
/// <param name="Drinks">The cola machine's drinks; a drink's item id is its position plus one.</param>
/// <param name="Facilities">Every facility, stalls included, by ascending id.</param>
public sealed record ChapterDesign(
    int Number,
    string Key,
    string Name,
    Palette Palette,
    IReadOnlyList<StallDesign> Stalls,
    StallDesign Bar,
    IReadOnlyList<DishDesign> Drinks,
    IReadOnlyList<FacilityDesign> Facilities,
    IReadOnlyList<GuestDesign> Guests
)
{
    public bool IsPier => Number == 2;

    /// <summary>The food stalls and then the bar: all that serve five dishes.</summary>
    public IEnumerable<StallDesign> StallsAndBar => Stalls.Append(Bar);

    public FacilityDesign Facility(int id) => Facilities.Single(facility => facility.Id == id);

    public FacilityDesign Facility(string key) => Facilities.Single(facility => facility.Key == key);

    public StallDesign Stall(int id) => StallsAndBar.Single(stall => stall.Id == id);
}
