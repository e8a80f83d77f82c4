namespace TolviDressUp.Content.Characters;

/// <summary>The part each quest rewards, by quest number; it shows in the editor once the reward is taken.</summary>
public static class QuestRewards
{
    public static readonly IReadOnlyList<(string Quest, string Part)> All =
    [
        ("1", "HeadDress_006"),
        ("2", "Bracelet_003"),
        ("3", "Bag_004"),
        ("4", "Necklace_006"),
        ("5", "Shoes_004"),
        ("6", "Stocking_003"),
        ("7", "FeelerHair_007"),
    ];
}
