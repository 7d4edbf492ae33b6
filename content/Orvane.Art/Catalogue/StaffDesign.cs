namespace Orvane.Art;

/// <summary>What a member of staff does, which decides their behaviour and their uniform.</summary>
public enum StaffJob
{
    Receptionist,
    Waiter,
    Usher,
    Cook,
    StandingCook,
    HeadChef,
    Cleaner,
    Stocker,
    SuperStocker,
}

/// <summary>One member of staff. The same crew runs both restaurants.</summary>
/// <param name="Area">The area that must be open before they are hired; 0 for none.</param>
/// <param name="Post">
/// Receptionists and waiters: the skill variant. Cooks: the kitchen line. Cleaners: the id of the seats they clean.
/// Stockers: their slot among the stockers.
/// </param>
public sealed record StaffDesign(
    int Id,
    string Key,
    string Name,
    StaffJob Job,
    int Area,
    int Post,
    int Gender,
    string Look,
    bool StartsHired = false
)
{
    public int SkillType =>
        Job switch
        {
            StaffJob.Receptionist => 0,
            StaffJob.Waiter => 1,
            StaffJob.Usher => 2,
            StaffJob.Cook or StaffJob.StandingCook => 3,
            StaffJob.Cleaner => 4,
            StaffJob.Stocker or StaffJob.SuperStocker => 5,
            _ => 6,
        };
}
