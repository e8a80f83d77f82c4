/*
 * Lists the sixteen animals a stage can hold, each pairing a code and an item type with the method
 * that draws it. All go through Pet, which fills in what they share, so a new animal needs only a
 * row and a drawing method. The drawing methods are stored here, not run.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>The animals.</summary>
public static class AnimalCatalogue
{
    public static IReadOnlyList<StageDrawing> All() =>
    [
        Pet("animal_puppy", ItemType.nomalItem, PetArt.Puppy),
        Pet("animal_bunny", ItemType.nomalItem, PetArt.Bunny),
        Pet("animal_chick", ItemType.nomalItem, BirdAndFishArt.Chick),
        Pet("animal_fishbowl", ItemType.nomalItem, BirdAndFishArt.FishBowl),
        Pet("animal_hamster", ItemType.nomalItem, PetArt.Hamster),
        Pet("animal_panda", ItemType.adItem, WildAnimalArt.Panda),
        Pet("animal_bear", ItemType.nomalItem, WildAnimalArt.BearCub),
        Pet("animal_fox", ItemType.adItem, WildAnimalArt.Fox),
        Pet("animal_penguin", ItemType.adItem, BirdAndFishArt.Penguin),
        Pet("animal_frog", ItemType.nomalItem, WildAnimalArt.Frog),
        Pet("animal_owl", ItemType.adItem, BirdAndFishArt.Owl),
        Pet("animal_piglet", ItemType.nomalItem, PetArt.Piglet),
        Pet("animal_lamb", ItemType.wheelItem, PetArt.Lamb),
        Pet("animal_koala", ItemType.adItem, WildAnimalArt.Koala),
        Pet("animal_kitten", ItemType.nomalItem, PetArt.Kitten),
        Pet("animal_hedgehog", ItemType.adItem, WildAnimalArt.Hedgehog),
    ];

    /// <summary>
    /// The 300 by 330 canvas matches the area AnimalKit's fixed coordinates are laid out for, so
    /// changing it means moving those too.
    /// </summary>
    private static StageDrawing Pet(string code, ItemType type, Action<SKCanvas> draw) => new(code, 300, 330, type, draw, Trimmed: true);
}
