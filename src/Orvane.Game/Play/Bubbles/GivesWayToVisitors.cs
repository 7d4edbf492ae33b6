namespace Orvane;

/// <summary>
/// Lets a tap on a bubble through to a special visitor who stands under it and waits to be greeted: a bubble that
/// happened to float over him would otherwise take the tap, and he would leave ungreeted.
/// </summary>
public sealed class GivesWayToVisitors : Component, IHitFilter
{
    public bool Accepts(Vector2 screenPoint) => BattleMgr.GreetableVisitorAt(screenPoint) is null;
}
