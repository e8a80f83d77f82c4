/*
 * Follows visual effects through the real scenes: putting on a part in the editor, then placing an
 * object and changing the background on the stage. Each check runs a quarter of a second first,
 * then looks for the active effect by name and compares its position. The editor test also waits
 * for the effect to end and be handed back to the pool.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.Game.UI;

/// <summary>The effects the real editor and stage show, from their own effect pools and templates.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class SceneEffectTests
{
    /// <summary>
    /// The two rows cover both placement rules: a star set at the part and a stream set by the
    /// character as a whole.
    /// </summary>
    public static TheoryData<string, string, string> Parts => new()
    {
        { "EyeLeft", "EyeLeft_002", "WearStar" },
        { "Dress", "Dress_001", "WearStream" },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void PuttingOnAPartShowsItsWearEffectWhereTheCharacterIsAndTheEffectGoesBackToThePool(string menu, string sprite, string effect)
    {
        using var editor = new EditorHarness();
        editor.OpenEditor();
        var zoom = editor.Character.Transform.Parent!;

        editor.PutOn(menu, sprite);
        editor.Game.Host.RunSeconds(0.25);

        // The effect hangs beside the character under the same parent, so their local positions
        // can be compared directly. Single also fails if the effect was started twice.
        var shown = Assert.Single(zoom.Children, c => c.Name == effect && c.GameObject.ActiveSelf);
        var character = editor.Character.Transform.LocalPosition;
        var part = editor.Character.charPartsObjDic[OrderUtil.OrderToKind(OrderUtil.StringToEnum(menu))].charPart;
        // The stream ignores the character's X and sits 5 units below its Y; the star adds the
        // part's initial offset to the character's position.
        var expected = effect == "WearStream"
            ? new Vector3(0f, character.Y - 5f, 0f)
            : new Vector3(character.X + part.initPositionX, character.Y + part.initPositionY, 0f);
        Assert.Equal(expected, shown.LocalPosition);
        Assert.Contains(shown.GameObject.GetComponentsInChildren<ParticleEmitter>(), e => e.ParticleCount > 0);

        editor.Game.Host.RunSeconds(3);
        Assert.False(shown.GameObject.ActiveSelf);
        // Being hidden is not enough: the pool must count exactly one idle instance, so an effect
        // that was never returned fails here.
        Assert.Equal(1, EffectManager.Instance!.ps!.IdleCount(effect));
    }

    [Fact]
    public void PlacingAnObjectAndChangingTheBackgroundShowTheirEffectsOnTheStage()
    {
        using var stage = new StageHarness();
        stage.OpenStage();

        stage.Create(FriendType.Animal);
        var placed = stage.Newest();
        stage.Host.RunSeconds(0.25);
        var star = Active("WearStar");
        Assert.Equal(placed.goFriendRoot.Transform.Position, star.Transform.Position);

        stage.Manager.CreateBG(stage.Item(FriendType.BG, 1).UsedSeq);
        stage.Host.RunSeconds(0.25);
        Assert.Equal(Vector3.Zero, Active("BgStar").Transform.Position);

        // Pooled effects stay as children while inactive, so the name alone could match several;
        // Single throws unless exactly one is active.
        static GameObject Active(string name) =>
            EffectManager.Instance!.Transform.Children.Select(c => c.GameObject).Single(g => g.Name == name && g.ActiveSelf);
    }
}
