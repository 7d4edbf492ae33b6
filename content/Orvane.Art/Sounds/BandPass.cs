namespace Orvane.Art;

/// <summary>A two-pole band-pass filter whose centre may move while it runs.</summary>
internal sealed class BandPass
{
    private double band;
    private double low;

    public double Next(double input, double centre, double sharpness)
    {
        double gain = Math.Tan(Math.PI * centre / Synthesiser.SampleRate);
        double output = (band + gain * (input - low)) / (1 + gain * (gain + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * gain * output;
        return output;
    }
}
