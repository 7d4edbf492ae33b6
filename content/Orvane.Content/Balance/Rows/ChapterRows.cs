using static Orvane.Content.TextNames;

namespace Orvane.Content;

/// <summary>The rows of one chapter's modelled tables. A row's class says which table it belongs to.</summary>
public sealed partial class ChapterRows(ChapterDesign chapter, Pacing pacing)
{
    private const int None = -1;
    private const int Stages = Catalogue.Levels;

    public Economy Economy { get; } = new(chapter, pacing);

    private Schedule Schedule => Economy.Schedule;

    /// <summary>Only the first restaurant has a tutorial, which builds the first stall and opens the tray counter.</summary>
    private bool HasTutorial => chapter.Number == 1;

    private static IEnumerable<int> EachStage => Enumerable.Range(1, Stages);

    public IEnumerable<object> Rows() =>
        [
            .. BuildingRows(),
            .. AreaUnlockRows(),
            .. StallRows(),
            .. DiningRows(),
            .. DeskRows(),
            .. TrayRows(),
            .. KitchenRows(),
            .. ColaRows(),
            .. StaffRows(),
            .. GuestRows(),
            .. MissionRows(),
        ];

    private long Price(Track track, int level) => Economy.Price(track, level);

    /// <summary>For the columns that hold only 32 bits.</summary>
    private int SmallPrice(Track track, int level) => checked((int)Price(track, level));

    private IEnumerable<FacilityDesign> FacilitiesIn(int area) =>
        chapter.Facilities.Where(facility => facility.Area == area);

    private string IconOf(int facilityId, int level = 1) => AssetNames.FacilityIcon(chapter.Number, facilityId, level);

    private int[] NameOf(FacilityDesign facility) =>
        StallKey(facility) is { } key
            ? TextNamed("StallName", key)
            : FindText("FacilityName", $"{chapter.Key}_{facility.Key}") ?? TextNamed("FacilityName", facility.Key);

    private int[] About(FacilityDesign facility) =>
        StallKey(facility) is { } key ? TextNamed("StallAbout", key) : TextNamed("FacilityAbout", facility.Key);

    private string? StallKey(FacilityDesign facility) =>
        facility.Id == FacilityId.Bar ? $"{chapter.Key}_bar"
        : facility.Area == AreaId.None ? facility.Key
        : null;
}
