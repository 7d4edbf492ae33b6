namespace Orvane.Content;

/// <summary>Packs all content. The build runs this, so nobody has to.</summary>
public static class Program
{
    public static int Main() => new Packer(Console.Out).Pack(typeof(Packer).Assembly, typeof(Program).Assembly) ? 0 : 1;
}
