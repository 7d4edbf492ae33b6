namespace Orvane;

/// <summary>A place for set-up that belongs to no manager. The start-up needs none today, so it is empty.</summary>
public static class ManagerInit
{
    public static void Init() { }
}
