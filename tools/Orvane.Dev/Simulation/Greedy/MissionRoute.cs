/*
 * Turns a mission into one offer out of the list given to the constructor, which is a snapshot of
 * what the restaurant sells. NextStep picks the purchase that serves the mission directly and
 * falls back on whatever would open the facility it belongs to. Its result may still be blocked,
 * so Unblock follows the requirement, recursively for food and reception levels, to something that
 * can be bought on the way. Null from either means that no purchase helps for now.
 */
namespace Orvane.Dev;

/// <summary>Works out which purchase brings the current mission nearer.</summary>
public sealed class MissionRoute(List<Offer> offers)
{
    /// <summary>None for a mission that only takes time, such as meeting a guest.</summary>
    public Offer? NextStep(TaskList_PropertyBase mission)
    {
        // Read before the mission type is looked at, so even a mission whose case ignores it needs
        // at least one parameter.
        int subject = mission.TaskParam[0];
        // The guarded FBJ case must stay above the plain one: once the drink is unlocked there is
        // nothing left to buy, and the plain case would go on to the next drink.
        return (NewMissionType)mission.TaskType switch
        {
            NewMissionType.Build1 => Find(Goods.Places, subject)
                ?? Of(Goods.Piece, subject).MaxBy(piece => piece.Level)
                ?? Opening(subject),
            NewMissionType.Build2 => Find(Goods.Food, subject) ?? Opening(subject),
            NewMissionType.Build3 or NewMissionType.Build4 => Of(Goods.Piece, subject)
                .Where(piece => piece.Level == 0)
                .MinBy(piece => piece.Coins)
                ?? Opening(subject),
            NewMissionType.Build5 => Find(Goods.Places, subject) ?? Opening(subject),
            NewMissionType.Build6 => Find(Goods.Stock, subject) ?? Opening(subject),
            NewMissionType.ZDT1 => Find(Goods.Desk),
            NewMissionType.ZDT2 => Find(Goods.Bench),
            NewMissionType.ZDT3 => Find(Goods.DeskTime),
            NewMissionType.FBJ1 or NewMissionType.FBJ2 when UIPanelComMgr.Instance.ColaItemUnlock(subject) => null,
            NewMissionType.FBJ1 or NewMissionType.FBJ2 => Find(Goods.Drink)
                ?? Find(Goods.ColaMachine)
                ?? Find(Goods.Area),
            NewMissionType.FBJ3 => Find(Goods.ColaMachine) ?? Find(Goods.Area),
            NewMissionType.Bar => Find(Goods.BarTime) ?? Find(Goods.Area),
            NewMissionType.Area1 => Find(Goods.Area),
            NewMissionType.Area2 => subject == AreaId.Kitchen ? CheapestPower() : Find(Goods.Desk),
            NewMissionType.Staff1 or NewMissionType.Staff2 => Find(Goods.Staff, subject) ?? Find(Goods.Area),
            NewMissionType.Staff3 => Find(Goods.Staff, StaffMgr.Instance.GetMaxLevelDataByskillType(subject).id),
            NewMissionType.CusMap1 => Lure(subject, mission.TaskParam[1]),
            _ => null,
        };
    }

    /// <summary>The purchase itself or, while it asks for something, the purchase that brings that.</summary>
    public Offer? Unblock(Offer? wanted) =>
        wanted switch
        {
            null or { IsOpen: true } => wanted,
            { Step.Requirement.IsMet: true } => CheapestPower(),
            { Step.Requirement.Kind: RequirementKind.FoodLevel } => Unblock(Find(Goods.Food, wanted.Id)),
            { Step.Requirement.Kind: RequirementKind.ReceptionLevel } => Unblock(Find(Goods.Desk)),
            { Step.Requirement.Kind: RequirementKind.Stars } => offers
                .Where(offer => offer is { GivesStars: true, IsOpen: true, Coins: > 0 })
                .MinBy(offer => offer.Coins),
            _ => null,
        };

    /// <summary>A guest who comes for a stall's dish is met by raising that dish; other wishes come with time.</summary>
    private Offer? Lure(int guest, int outfit)
    {
        if (CustomerLogic.GetCM(guest, outfit) is not { } kind || CustomerLogic.CNIsUnlock(kind))
            return null;
        // The stalls are tried in order, so the second counts only once the first has reached its
        // level.
        foreach (
            var (stall, level) in (ReadOnlySpan<(int, int)>)
                [(kind.BindStall, kind.BindStallLevel), (kind.BindStall2, kind.BindStallLevel2)]
        )
        {
            // A stall that is not built has no Food offer, which is when the opening is looked for
            // instead.
            if (!BuildMgr.IsUnlockStallByStallID(stall, level))
                return Find(Goods.Food, stall) ?? Opening(stall);
        }
        return null;
    }

    /// <summary>
    /// Ranks by coins per unit of power: 600 coins for 3 (200 each) beat 500 for 2 (250 each).
    /// Coins is 0 for a price in another currency, which would always rank first, so such an offer
    /// must be affordable already. One priced in coins may still have to be saved for.
    /// </summary>
    private Offer? CheapestPower() =>
        offers
            .Where(offer => offer is { PowerGain: > 0, IsOpen: true } && (offer.Coins > 0 || offer.Step.HasFunds))
            .MinBy(offer => offer.Coins / offer.PowerGain);

    /// <summary>Stalls and areas come on offer one at a time, so the way to any of them is the next.</summary>
    private Offer? Opening(int facilityId) =>
        Find(BuildMgr.userBuildDir[facilityId].areaIndex == AreaId.None ? Goods.Stall : Goods.Area);

    private IEnumerable<Offer> Of(Goods kind, int id) => offers.Where(offer => offer.Kind == kind && offer.Id == id);

    private Offer? Find(Goods kind, int id) => Of(kind, id).FirstOrDefault();

    /// <summary>
    /// Takes the first in list order. Desk, bench and cola machine have one offer at most, while
    /// stalls and areas can have several.
    /// </summary>
    private Offer? Find(Goods kind) => offers.Find(offer => offer.Kind == kind);
}
