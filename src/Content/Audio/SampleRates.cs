namespace TolviDressUp.Content.Audio;

/// <summary>Effects keep full bandwidth; the long music loops use half the rate to keep the package small.</summary>
public static class SampleRates
{
    public const int Effects = 44100;
    public const int Music = 22050;
}
