namespace Orvane.Dev;

/// <summary>Short cuts to the moments at which staff and special visitors can be watched undisturbed.</summary>
public static class VisitorShortcuts
{
    /// <summary>Stops the customers, and keeps visitors away until they are summoned.</summary>
    public static GameSession Quiet(this GameSession game)
    {
        CustomerMgr.Instance.Enabled = false;
        CustomerMgr.Instance.StopAllRoutines();
        CustomerLogic.UpdateUnlockAllData();
        foreach (var visitor in CustomerSpecial_DataBase.GetArray())
            visitor.customerSpecialTime = [10_000, 20_000];
        AdSpotMgr.Instance.watchAdNums[AdvertId.Investor] = 2;
        EventManager.Instance.TriggerEvent(EventKey.CanAppearSpeCustomer);
        game.CloseWindows();
        return game;
    }

    /// <summary>Lets a visitor in, and waits until they have reached their place.</summary>
    public static CustomerSpe Summon(this GameSession game, int id)
    {
        CustomerSpeMgr.instance?.LoadCus(id);
        var visitor =
            CustomerSpeMgr.instance?.GetCSById(id) ?? throw new ScenarioException($"Visitor {id} was not let in.");
        game.Until(() => visitor.atTarget, 90);
        game.Advance(0.5f);
        return visitor;
    }

    /// <summary>Summons a visitor and taps them.</summary>
    public static RoleDialoguePanel TalkTo(this GameSession game, int id)
    {
        game.TapInWorld(game.Summon(id).Owner);
        return game.Screen<RoleDialoguePanel>();
    }
}
