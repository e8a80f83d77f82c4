namespace TolviDressUp.Content.Characters;

/// <summary>One hair style: the drawings of the three layers sold and picked together under one number.</summary>
public sealed record HairStyle(Action<PartPen> Back, Action<PartPen> Side, Action<PartPen> Front);
