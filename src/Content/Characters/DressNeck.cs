namespace TolviDressUp.Content.Characters;

/// <summary>The shape of a garment's neckline at the front.</summary>
public enum DressNeck
{
    Round,
    Square,
    Vee,
}
