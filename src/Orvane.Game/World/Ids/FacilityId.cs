namespace Orvane;

/// <summary>The facilities that the code knows by name. Both chapters use the same ids.</summary>
public static class FacilityId
{
    public const int PizzaStall = 12001;
    public const int BurgerStall = 12002;
    public const int SushiStall = 12003;
    public const int SeafoodStall = 12004;
    public const int IceCreamStall = 12005;
    public const int CoffeeStall = 12006;
    public const int Bar = 12007;
    public const int CandyStall = 12008;
    public const int ChocolateStall = 12009;
    public const int JuiceStall = 12010;
    public const int DoughnutStall = 12011;
    public const int ColaMachine = 12012;
    public const int HotDogStall = 12013;
    public const int SaladStall = 12014;

    public const int GroundFloorSeats = 22001;
    public const int SecondFloorSeats = 22003;
    public const int TerraceSeats = 22004;
    public const int Kitchen = 22005;
    public const int TrayCounter = 22006;
    public const int Checkout = 22007;
    public const int Washroom = 22008;
    public const int RubbishBin = 22009;

    public const int Toilet = 22015;
    public const int Washbasin = 22017;

    /// <summary>The fixture at which bubbles and the camera find the toilet area.</summary>
    public const int ToiletAnchor = 22018;

    public const int FrontDesk = 32002;

    /// <summary>The second-floor decoration whose first level occupies no power.</summary>
    public const int SecondFloorCentrepiece = 32005;
    public const int SecondFloorLamps = 32007;
    public const int Fence = 32008;

    /// <summary>The bar's furnishing, which always stands at the bar's level.</summary>
    public const int BarFurnishing = 32009;
    public const int BarSeats = 32010;
    public const int TerraceDecorations = 32011;
    public const int SecondFloorDecoration = 32012;

    /// <summary>The ground-floor decoration that makes the cleaners faster.</summary>
    public const int CleaningStation = 32013;
}
