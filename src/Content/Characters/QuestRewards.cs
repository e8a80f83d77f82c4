namespace TolviDressUp.Content.Characters;

/// <summary>The part each quest rewards, by quest number; it shows in the editor once the reward is taken.</summary>
public static class QuestRewards
{
    public static readonly IReadOnlyList<(string Quest, string Part)> All =
    [
        ("1", "Necktie_006"),
        ("2", "Bracelet_003"),
        ("3", "Earring_006"),
        ("4", "FaceAc_008"),
        ("5", "Glasses_008"),
        ("6", "Tail_007"),
        ("7", "Necklace_006"),
    ];
}
