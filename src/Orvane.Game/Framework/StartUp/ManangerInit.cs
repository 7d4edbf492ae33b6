namespace Orvane;

/// <summary>The older spelling of <see cref="ManagerInit"/>, which scenes may still name; it is as empty.</summary>
public static class ManangerInit
{
    public static void Init() { }
}
