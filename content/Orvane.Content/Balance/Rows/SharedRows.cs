using static Orvane.Content.TextNames;

namespace Orvane.Content;

/// <summary>The tables of both chapters that follow from the catalogue: the map, the visitors and the head icons.</summary>
public static class SharedRows
{
    /// <summary>Seconds until each visitor returns: after an offer that was taken, and after one that was not.</summary>
    private static readonly int[][] VisitorIntervals =
    [
        [420, 300],
        [480, 360],
        [540, 420],
        [300, 240],
        [600, 420],
    ];

    /// <summary>What wins each visitor's head: taking their own offer, by advert id, or a gift of the shop.</summary>
    private static readonly (int Type, int[] Condition)[] VisitorHeads =
    [
        (HeadIconSource.Adverts, [AdvertId.ClownDouble, 5]),
        (HeadIconSource.Adverts, [AdvertId.Dancer, 5]),
        (HeadIconSource.Adverts, [AdvertId.Magician, 5]),
        (HeadIconSource.ShopGift, [1]),
        (HeadIconSource.ShopGift, [0]),
    ];

    public static IEnumerable<object> Rows(Economy firstChapter) =>
        [.. MapRows(firstChapter), .. VisitorRows(), .. HeadRows()];

    private static IEnumerable<object> MapRows(Economy firstChapter) =>
        Catalogue.Chapters.Select(chapter => new Map_PropertyBase
        {
            ID = chapter.Number,
            MapName = TextNamed("MapName", chapter.Key),
            MapInfo = TextNamed("MapAbout", chapter.Key),
            MapIcon = AssetNames.MapIcon(chapter.Number),
            NeedStar = chapter.Number == 1 ? 0 : firstChapter.Rating(firstChapter.Pacing.NextChapter),
            isUnlock = chapter.Number == 1 ? 1 : 0,
        });

    private static IEnumerable<object> VisitorRows() =>
        Catalogue.Visitors.Select(visitor => new CustomerSpecial_PropertyBase
        {
            ID = visitor.Id,
            RoleIndex = visitor.Id - 1,
            customerSpecialTime = VisitorIntervals[visitor.Id - 1],
            Name = TextNamed("VisitorName", visitor.Key),
            titleText = TextNamed("VisitorName", visitor.Key),
            LockIntro = TextNamed("VisitorRumour", visitor.Key),
            Intro = TextNamed("VisitorAbout", visitor.Key),
            Content = TextNamed("VisitorGreeting", visitor.Key),
            GameSuc = TextNamed("VisitorGame.Won"),
            GameFail = TextNamed("VisitorGame.Lost"),
            Path = AssetNames.VisitorTemplate(visitor),
            IconName = AssetNames.VisitorIcon(visitor),
        });

    /// <summary>Saves hold icons by id, so each kind has its own hundreds and may grow.</summary>
    private static IEnumerable<object> HeadRows() =>
        [
            .. from guest in Catalogue.Garden.Guests
            from outfit in Enumerable.Range(0, guest.Outfits)
            select Head(
                1000 + 10 * guest.Id + outfit,
                AssetNames.GuestIcon(guest, outfit),
                (HeadIconSource.Customer, [guest.Id, outfit])
            ),
            .. Catalogue.Staff.Select(staff =>
                Head(2000 + staff.Id, AssetNames.StaffIcon(staff), (HeadIconSource.Staff, [staff.Id]))
            ),
            .. Catalogue.Visitors.Select(visitor =>
                Head(3000 + visitor.Id, AssetNames.VisitorIcon(visitor), VisitorHeads[visitor.Id - 1])
            ),
        ];

    private static PlayerHeadIcon_PropertyBase Head(int id, string sprite, (int Type, int[] Condition) unlock) =>
        new()
        {
            id = id,
            abName = AssetNames.HeadIconBundle,
            asset = sprite,
            type = unlock.Type,
            condition = unlock.Condition,
        };
}
