using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

internal static class EmptyRestaurant
{
    /// <summary>A restaurant held still, with nobody in it: only the walkers a test sets down there move.</summary>
    public static (GameSession Game, CustomerMgr Guests) Open(SimulationOptions options)
    {
        var game = options.OpenRestaurant().Quiet();
        var guests = CustomerMgr.Instance;
        foreach (var cn in guests.unlockNCs.ToList())
            guests.LeaveSceneEnd(cn);
        Assert.Empty(guests.unlockNCs);
        return (game, guests);
    }
}
