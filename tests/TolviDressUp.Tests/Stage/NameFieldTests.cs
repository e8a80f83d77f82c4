/*
 * Checks the name field of the rename question by key input, for a character's name and for a
 * slot's. Both go through the nested Rename class, which builds the matching fixture, saves one
 * named character or slot, taps its rename button and then offers the same members for either
 * kind. A test plays a key script and, where storage matters, confirms and reads the name back
 * from the store instead of from the field. Rename owns its fixture, so tests hold it in a using.
 */
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.SaveSlots.Support;
using TolviDressUp.Tests.StageScreen.Support;
using TolviDressUp.Tests.UI.Inputs;

namespace TolviDressUp.Tests.StageScreen;

/// <summary>
/// The name fields of the rename questions (a character's and a slot's), typed into through the keyboard as a
/// player would: the old name starts selected, the editing keys work and the 20-character limit is shown.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class NameFieldTests
{
    /// <summary>
    /// Three words and twelve characters: there are word boundaries for the Ctrl keys to stop at,
    /// and room to add text below the limit of 20.
    /// </summary>
    private const string OldName = "Mimi the Cat";

    /// <summary>
    /// In a script, blanks part the steps, "·" types a space and "*2" repeats a key. "End
    /// ctrl+Backspace*2 type:Cat" deletes "Cat" and then "the " from the end and leaves "Mimi Cat".
    /// "Home Right*4 shift+End Delete" steps over "Mimi", selects the rest and deletes it. Rows
    /// that start with "type:" replace the whole name, because it is selected on opening.
    /// </summary>
    public static TheoryData<string, string, string> Edits => new()
    {
        // Field, keys played after it opened, the name stored.
        { "character", "type:Beret·day", "Beret day" },
        { "slot", "type:Beret·day", "Beret day" },
        { "character", "End type:!", OldName + "!" },
        { "slot", "Home type:My·", "My " + OldName },
        { "character", "End ctrl+Backspace type:Dog", "Mimi the Dog" },
        { "slot", "End ctrl+Backspace*2 type:Cat", "Mimi Cat" },
        { "character", "Home ctrl+Delete type:Nabi", "Nabi the Cat" },
        { "slot", "End ctrl+Left shift+End type:Kitten", "Mimi the Kitten" },
        { "character", "End shift+Home type:Coco ctrl+A type:Lulu", "Lulu" },
        { "slot", "Home Right*4 shift+End Delete", "Mimi" },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void TheFieldOpensWithTheNameSelectedAndTakesTheEditingKeys(string field, string keys, string expected)
    {
        using var rename = new Rename(field);

        Assert.True(rename.Field.IsFocused);
        Assert.Equal(OldName, rename.Field.SelectedText);
        rename.Play(keys);
        rename.Confirm();

        // Read from the store, so the row also proves that confirming saved the edited text.
        Assert.Equal(expected, rename.StoredName());
    }

    [Theory]
    [InlineData("character", false)]
    [InlineData("slot", false)]
    [InlineData("character", true)]
    [InlineData("slot", true)]
    public void TypingOrPastingPastTwentyCharactersStopsAtTheLimitAndSaysSo(string field, bool paste)
    {
        using var rename = new Rename(field);
        var notice = rename.Alert.inputField!.Transform.Find("LimitNotice")!.GameObject;
        var count = rename.Alert.inputField.Transform.Find("Count")!.GameObject.GetComponent<Text>()!;
        Assert.False(notice.ActiveSelf);

        // Replaces the selected old name with 19 characters, one below the limit, where the count
        // is shown but the notice is still hidden.
        rename.Play("type:Nineteen·letters·ok");
        Assert.Equal("19/20", count.Value);
        Assert.False(notice.ActiveSelf);
        // 26 letters, six too many: the field should keep "A" to "T".
        const string tooLong = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        if (paste)
        {
            // A paste brings the whole text in one step while typing brings it letter by letter;
            // both must end with the same first 20 characters.
            rename.Host.Platform.SetClipboardText(tooLong);
            rename.Play("ctrl+A ctrl+V");
        }
        else
        {
            rename.Play("ctrl+A type:" + tooLong);
        }

        Assert.Equal(tooLong[..20], rename.Field.Text);
        Assert.Equal("20/20", count.Value);
        Assert.Equal(InputLimitView.FullColour, count.Color);
        Assert.True(notice.ActiveSelf);
        Assert.Equal("A name can be up to 20 characters.", notice.GetComponent<Text>()!.Value);

        // One deletion brings the count from 20 to 19, which must hide the notice and restore the
        // count's colour straight away. "A" to "S" is then stored.
        rename.Play("Backspace");
        Assert.False(notice.ActiveSelf);
        Assert.Equal(InputLimitView.CountColour, count.Color);
        rename.Confirm();
        Assert.Equal(tooLong[..19], rename.StoredName());
    }

    [Fact]
    public void AStoredNameLongerThanTheLimitIsShownCutWithTheNotice()
    {
        using var rename = new Rename("character", "A name stored long before the limit");

        // The cut comes at opening, before any key: the 20th character is the "b" of "before". The
        // notice is on from the start as well.
        Assert.Equal("A name stored long b", rename.Field.Text);
        Assert.True(rename.Alert.inputField!.Transform.Find("LimitNotice")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void TwentyWideCharactersStayOnOneLineInsideTheField(Language language)
    {
        using var rename = new Rename("slot", language: language);

        // Exactly 20 Hangul syllables without a space. The same text is typed under each language
        // setting, so what varies between the rows is the setting and not the input.
        rename.Play("type:고양이와친구들이함께무대위에서춤을춰요오");

        var shown = rename.Field.TextComponent!;
        var layout = shown.Layout;
        Assert.Equal(20, rename.Field.Text.Length);
        Assert.Single(layout.Lines);
        // The line's right end must fall within the text's own rectangle. The font may shrink to
        // achieve that, but not below SmallestLabelSize.
        Assert.InRange(layout.Lines[0].EndX, shown.RectTransform.Rect.X, shown.RectTransform.Rect.XMax);
        Assert.True(layout.FontSize >= UiBuilder.SmallestLabelSize);
    }

    /// <summary>A rename question opened on one saved character's card or one filled slot's tile.</summary>
    private sealed class Rename : IDisposable
    {
        /// <summary>
        /// The constructor sets one of these two fixtures and leaves the other null; the members
        /// below choose their path by which one is there.
        /// </summary>
        private readonly StageScreenFixture? stage;
        private readonly SlotFixture? slots;
        /// <summary>
        /// Key of the saved character, needed to read its name back. It stays 0 for a slot, where
        /// StoredName uses slot 0 instead.
        /// </summary>
        private readonly int number;

        public Rename(string field, string oldName = OldName, Language language = Language.English)
        {
            if (field == "character")
            {
                stage = new StageScreenFixture();
                // Set before saving and opening, so the screen is built in the requested language.
                stage.Game.World.Localization.CurrentLanguage = language;
                number = stage.SaveCharacter(oldName);
                stage.Open();
                stage.Tap(stage.Cards().Single().Transform.Find("NameButton")!);
                Alert = stage.Alert;
            }
            else
            {
                slots = new SlotFixture();
                slots.World.Localization.CurrentLanguage = language;
                // The slot has to hold something first, because renaming an empty slot gives a
                // message and no name field.
                slots.SaveStageWithOneProp(0, Vector2.Zero);
                slots.Store.SaveSlotName(0, oldName);
                slots.OpenSlots();
                slots.TapTileButton(0, "Rename");
                Alert = slots.SlotAlert;
            }

            // One frame runs after the tap, before a test reads the field's focus, selection or
            // text.
            Host.Step();
        }

        public HeadlessHost Host => stage?.Host ?? slots!.Host;

        public AlertView Alert { get; }

        public InputField Field => Alert.inputField!;

        public void Play(string keys) => KeyScript.Play(Host, keys);

        public void Confirm()
        {
            // Answering yes goes through the fixture that opened the question, since the two take
            // different arguments.
            if (stage is not null)
            {
                stage.Answer(yes: true);
            }
            else
            {
                slots!.Answer(Alert, yes: true);
            }
        }

        public string StoredName() => stage is not null
            ? stage.Store.LoadMAIN_WEARname(number.ToString(CultureInfo.InvariantCulture))
            : slots!.Store.LoadSlotName(0);

        public void Dispose()
        {
            stage?.Dispose();
            slots?.Dispose();
        }
    }
}
