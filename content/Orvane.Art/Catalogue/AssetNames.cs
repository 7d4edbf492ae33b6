namespace Orvane.Art;

/// <summary>How the sprites, skeletons and templates of everything in the catalogue are named, and their bundles.</summary>
public static class AssetNames
{
    public const string BuildIconBundle = "BuildIcon";
    public const string FoodBundle = "foodicon";
    public const string CargoBundle = "cargoicon";
    public const string GuestIconBundle = "CusIcon";
    public const string HeadIconBundle = "HeadIcon";
    public const string StaffIconBundle = "StaffIcon";
    public const string LoveIconBundle = "loveIcon";
    public const string MapBundle = "Map";

    /// <summary>Added to a sprite of <see cref="GuestIconBundle"/> for its not-yet-met silhouette.</summary>
    public const string SilhouetteSuffix = "_shadow";

    /// <summary>In <see cref="BuildIconBundle"/>, for levels 1 to 4 of every facility: "c1_22001_3".</summary>
    public static string FacilityIcon(int chapter, int facilityId, int level) => $"c{chapter}_{facilityId}_{level}";

    /// <summary>In <see cref="BuildIconBundle"/>: "c1_area_3".</summary>
    public static string AreaIcon(int chapter, int areaId) => $"c{chapter}_area_{areaId}";

    /// <summary>In <see cref="FoodBundle"/>, for dishes and cola drinks alike: "corn_dog".</summary>
    public static string DishIcon(DishDesign dish) => dish.Key;

    /// <summary>In <see cref="CargoBundle"/>, for all 14 stall slots: "c1_cargo_12013".</summary>
    public static string Cargo(int chapter, int stallId) => $"c{chapter}_cargo_{stallId}";

    /// <summary>In <see cref="MapBundle"/>: "map_1".</summary>
    public static string MapIcon(int chapter) => $"map_{chapter}";

    public static string GuestTemplate(GuestDesign guest) => $"guest_{guest.Key}";

    /// <summary>The whole figure in <see cref="GuestIconBundle"/> and the head in <see cref="HeadIconBundle"/>.</summary>
    public static string GuestIcon(GuestDesign guest, int outfit) => $"guest_{guest.Key}_{outfit}";

    public static string StaffTemplate(int chapter, StaffDesign staff) => $"staff{chapter}_{staff.Key}";

    /// <summary>In <see cref="StaffIconBundle"/> and <see cref="HeadIconBundle"/>; the table's IconName is the bare key.</summary>
    public static string StaffIcon(StaffDesign staff) => $"staff_{staff.Key}";

    public static string VisitorTemplate(VisitorDesign visitor) => $"visitor_{visitor.Key}";

    /// <summary>In <see cref="GuestIconBundle"/> and <see cref="HeadIconBundle"/>.</summary>
    public static string VisitorIcon(VisitorDesign visitor) => $"visitor_{visitor.Key}";

    /// <summary>In <see cref="LoveIconBundle"/>; couples are numbered from 1.</summary>
    public static string CoupleIcon(int chapter, int couple) => $"c{chapter}_couple_{couple}";

    /// <summary>A figure's skeleton, named after its template or icon: "guest_student_0_front".</summary>
    public static string Skeleton(string figure, bool back) => figure + (back ? "_back" : "_front");
}
