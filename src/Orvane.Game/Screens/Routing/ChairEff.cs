/// <summary>The saved effect of one piece.</summary>
public sealed class ChairEff(int type, int curLevel, float effect)
{
    public const int NoEffect = 0;
    public const int Reducing = 1;
    public const int Adding = 2;

    public int type = type;
    public int curLevel = curLevel;
    public float effect = effect;
}
