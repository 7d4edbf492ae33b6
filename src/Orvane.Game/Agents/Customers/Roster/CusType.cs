namespace Orvane;

/// <summary>The sorts of people in the handbook.</summary>
public enum CusType
{
    Normal = 1,
    Special = 2,
    Npc = 3,
}
