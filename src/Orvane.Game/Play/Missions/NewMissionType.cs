namespace Orvane;

/// <summary>What a mission measures: the <c>TaskType</c> column of the mission tables.</summary>
public enum NewMissionType
{
    NUll = -1,

    /// <summary>An item gained over the whole chapter.</summary>
    Item1,

    /// <summary>An item gained since the mission began.</summary>
    Item2,

    /// <summary>An item held now.</summary>
    Item3,

    /// <summary>The stage of a facility.</summary>
    Build1,

    /// <summary>The level of a stall's food.</summary>
    Build2,

    /// <summary>A facility is built.</summary>
    Build3,

    /// <summary>The built pieces of a facility.</summary>
    Build4,

    /// <summary>The serving and queue places of a stall.</summary>
    Build5,

    /// <summary>The stock capacity of a stall.</summary>
    Build6,

    /// <summary>The level of the front desk.</summary>
    ZDT1,

    /// <summary>The seats of the rest area.</summary>
    ZDT2,

    /// <summary>The time it takes to draw a number; lower is better.</summary>
    ZDT3,

    /// <summary>The stock of one of the cola machine's goods.</summary>
    FBJ1,

    /// <summary>One of the cola machine's goods is on sale.</summary>
    FBJ2,

    /// <summary>The level of the cola machine.</summary>
    FBJ3,

    /// <summary>The bar's service time; lower is better.</summary>
    Bar,

    /// <summary>An area is unlocked.</summary>
    Area1,

    /// <summary>A staff member is hired.</summary>
    Staff1,

    /// <summary>The level of a staff member.</summary>
    Staff2,

    /// <summary>The best level among the staff of one job.</summary>
    Staff3,

    /// <summary>A kind of customer has been met.</summary>
    CusMap1,

    /// <summary>A kind of couple has been found.</summary>
    CusMap2,

    /// <summary>The throughput of an area.</summary>
    Area2,
}
