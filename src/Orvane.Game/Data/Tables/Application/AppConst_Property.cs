namespace Orvane;

/// <summary>The global tuning constants. Lists hold independent values, addressed by position.</summary>
[Table(TableKind.Constants)]
public sealed class AppConst_Property
{
    /// <summary>Seconds that a cleared tile pair gives back.</summary>
    public int RemoveCubeAddTime { get; set; }

    /// <summary>Seconds of one tile-pair level.</summary>
    public int CubeGameTotalTime { get; set; }

    /// <summary>
    /// Seconds of waiting after which each step of impatience may strike. Only a customer who waits at a stall that
    /// has run out of food counts them (<see cref="CustomerNor.WaitReduceMoodValue"/>); queues, lines and tables never
    /// start that count, so these three lists change nothing for them.
    /// </summary>
    public int[] CusQueueTime { get; set; } = [];

    /// <summary>Percent chance of each step of impatience, for the wait at an empty stall.</summary>
    public int[] CusQueueReduceMVRatio { get; set; } = [];

    /// <summary>Mood lost at each step of impatience, for the wait at an empty stall.</summary>
    public int[] CusQueueReduceMV { get; set; } = [];

    /// <summary>Mood lost: [0] at a full washroom, [1] (plus 100) on giving up at an empty stall.</summary>
    public int[] RMVParam { get; set; } = [];

    /// <summary>[2] Rubbish at which a table is dirty.</summary>
    public int[] RubbishDiningTableRMV { get; set; } = [];
    public int[] WCParam { get; set; } = [];

    /// <summary>Mood lost per tick while waiting at a table: [0] ground floor, [1] line 0, [2] line 1.</summary>
    public int[] MVInitParam { get; set; } = [];

    /// <summary>[0] Highest mood for a bad comment, [3] lowest for a good one.</summary>
    public int[] MVParam { get; set; } = [];

    /// <summary>Offer times and cooldowns of the two advert spots; [6] stalls needed for the speed spot, [7] and [8] boost lengths.</summary>
    public int[] AdSpotTime { get; set; } = [];

    /// <summary>Scales the income estimates.</summary>
    public float ReckonParam { get; set; }

    /// <summary>[0..2] Weights of the couple kinds, [4] mood for a match, [5..7] mood for the handbook by dining line.</summary>
    public int[] LoveParam { get; set; } = [];
    public int DrinkModification { get; set; }

    /// <summary>[0] Percent chance of a cola, [1] seconds it takes.</summary>
    public int[] StallParam { get; set; } = [];

    /// <summary>[2] Added to the failed-date chance, [3] percent of stock at which stockers are called.</summary>
    public int[] RatioParam { get; set; } = [];

    /// <summary>[3] Percent factor of the dining-area comment, [4] mood lost on giving up.</summary>
    public int[] EvaParam { get; set; } = [];

    /// <summary>[0] A cook's hand-over time, [1] seconds to wait for a restock, [2] mood lost without food.</summary>
    public float[] GoodsParam { get; set; } = [];
    public int OfflineTime { get; set; }

    /// <summary>Minutes away that open the offline screen after a cold start.</summary>
    public int OfflineTimeColseGame { get; set; }

    /// <summary>Minutes away that open the offline screen later in a run.</summary>
    public int OfflineTimeInBackGround { get; set; }

    /// <summary>[0] Seconds in the waiting area before a couple may walk out.</summary>
    public float[] comFaParam1 { get; set; } = [];

    /// <summary>[0] Walk-out chance, [2] good reviews that open the carnival, [4] match bonus, [5] [6] match failure, [7] [8] offline roses.</summary>
    public int[] comIntParam1 { get; set; } = [];
    public float ReplenishmentSpendMoneyRate { get; set; }
    public int ReplenishmentSpendDiamondCount { get; set; }

    /// <summary>Roses of a successful date: [1] on line 0, [2] on line 1.</summary>
    public int[] GetRoses { get; set; } = [];

    /// <summary>[1] Seconds between pause adverts, [2] washroom chance after dining, [3] guests needed for the speed spot.</summary>
    public int[] comIntParam2 { get; set; } = [];

    /// <summary>Seconds without input before the game pauses.</summary>
    public int GamePauseTime { get; set; }

    /// <summary>[0..4] Limits of pushed offers, [5] review collect ratio, [6] upgrade chance in a rush, [7] [8] boost lengths.</summary>
    public int[] comIntParam3 { get; set; } = [];

    /// <summary>Coins-per-minute estimate: base, then the factors of stalls, efficiency and staff.</summary>
    public float[] ADsIncomeParam { get; set; } = [];

    /// <summary>Seconds that offers stay up; [6] is added to every cooldown, [7] holds back the other events.</summary>
    public int[] comIntParam4 { get; set; } = [];

    /// <summary>[0] Income multiplier with adverts off.</summary>
    public float[] comFaParam2 { get; set; } = [];

    /// <summary>[0] Match bonus of the visitor boost, [1] added to every tip chance.</summary>
    public int[] comIntParam5 { get; set; } = [];
    public int BenefitSpendDiamond { get; set; }

    /// <summary>[0..2] Bubble chances, [4] queue length that hurries the desk, [5] seconds before a washroom grumble.</summary>
    public int[] comIntParam6 { get; set; } = [];
    public int BenefitInterval { get; set; }
    public int[] PlayerGainRoseRange { get; set; } = [];
    public float RobotGainRoseFactor { get; set; }
    public int RobotGainRoseTimeLimit { get; set; }
    public int[] ShowEmojiProbability { get; set; } = [];

    /// <summary>Range of a coin prize, in minutes of income.</summary>
    public float[] GachaMoneyFactor { get; set; } = [];
    public int[] GachaDiamondCount { get; set; } = [];
    public int GachaCountdown { get; set; }
    public int[] FreeADBeforeProbability { get; set; } = [];
    public int FreeADAfterProbability { get; set; }
    public float FreeADAfterFactor { get; set; }
}
