namespace Tobble.Playtest;

/// <summary>One quantity, measured in many frames.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    public double Percentile(int percent) => this.Order().ElementAt((Count - 1) * percent / 100);
}
