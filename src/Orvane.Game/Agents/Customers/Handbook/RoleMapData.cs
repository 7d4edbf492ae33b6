namespace Orvane;

/// <summary>The picture and name of one entry of the customer handbook.</summary>
public sealed record RoleMapData(string iconPath, string name_text, int type, int id);
