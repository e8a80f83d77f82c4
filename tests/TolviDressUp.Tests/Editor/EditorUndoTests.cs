/*
 * Exercises undo and redo in the editor with simulated taps and key presses. A test records the
 * state before and after a step, sends the keys through Control and compares again, usually in two
 * forms: Drawn for what the character shows and WorkingWearSnapshot for what the store holds. Both
 * have to follow, because a history that restored only one would leave the screen and the later
 * save in disagreement. The steps belong to the editor manager's History, which must be empty
 * after a reset and on a new visit.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>Ctrl+Z and Ctrl+Y in the editor, through taps on the real rows; the drawn character and the working copy follow.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorUndoTests : IDisposable
{
    // Design pixels of the part row's cells: the first column's top (the clear button of a part menu) and the second column's two lines.
    private const float FirstColumn = 129f;
    private const float SecondColumn = 333f;
    private const float TopLine = 1578f;
    private const float BottomLine = 1782f;
    /// <summary>
    /// Height of the menu row. With EyeMenu it gives the point (437, 1360) that opens the left-eye
    /// menu; until that is tapped the part row shows the body colours, so the same cell would do
    /// something else.
    /// </summary>
    private const float MenuLine = 1360f;
    private const float EyeMenu = 437f;

    private readonly EditorHarness editor = new();

    public void Dispose() => editor.Dispose();

    private HeadlessHost Host => editor.Game.Host;

    [Fact]
    public void UndoTakesAPutOnBackAndRedoPutsItOnAgain()
    {
        editor.OpenEditor();
        var start = editor.Store.WorkingWearSnapshot();
        // Drawn sorts by kind before joining, so two equal outfits give equal text even if parts
        // were taken off and put on in another order.
        var drawn = Drawn();
        Host.Tap(EyeMenu, MenuLine);
        // In the left-eye menu this cell is EyeLeft_002, next to the clear button's column.
        Host.Tap(SecondColumn, TopLine);
        Assert.Equal("EyeLeft_002", editor.Worn(KindType.EyeLeft));
        var dressed = editor.Store.WorkingWearSnapshot();
        var dressedDrawn = Drawn();

        Control(Key.Z);

        Assert.Equal("EyeLeft_001", editor.Worn(KindType.EyeLeft));
        Assert.Equal("013001", editor.Store.SelectPartByPartKind(KindType.EyeLeft)!.charPartItem.seq);
        Assert.Equal(start, editor.Store.WorkingWearSnapshot());
        Assert.Equal(drawn, Drawn());

        Control(Key.Y);

        Assert.Equal("EyeLeft_002", editor.Worn(KindType.EyeLeft));
        Assert.Equal(dressed, editor.Store.WorkingWearSnapshot());
        Assert.Equal(dressedDrawn, Drawn());

        // Control+Z goes back to the start outfit, then the same keys with Shift held act as a
        // redo, so the drawing ends as the dressed one. Shift is released afterwards so that it
        // does not affect later keys.
        Control(Key.Z);
        Host.World.Input.SetKeyHeld(Key.LeftShift, true);
        Control(Key.Z);
        Host.World.Input.SetKeyHeld(Key.LeftShift, false);

        Assert.Equal(dressedDrawn, Drawn());
    }

    [Fact]
    public void UndoPutsBackAKindTheClearButtonTookOff()
    {
        editor.OpenEditor();
        Host.Tap(EyeMenu, MenuLine);
        // The clear button removes the kind altogether: its entry is gone from the character's
        // dictionary and from the store. Undo therefore has to create the entry again, not just
        // swap a sprite, and redo has to remove it once more.
        Host.Tap(FirstColumn, TopLine);
        Assert.DoesNotContain(KindType.EyeLeft, editor.Character.charPartsObjDic.Keys);
        Assert.False(editor.Store.isPartByPartKind(KindType.EyeLeft));

        Control(Key.Z);

        Assert.Equal("EyeLeft_001", editor.Worn(KindType.EyeLeft));
        Assert.True(editor.Store.isPartByPartKind(KindType.EyeLeft));

        Control(Key.Y);

        Assert.DoesNotContain(KindType.EyeLeft, editor.Character.charPartsObjDic.Keys);
        Assert.False(editor.Store.isPartByPartKind(KindType.EyeLeft));
    }

    [Fact]
    public void UndoTakesABodyColourBackOnTheCharacterAndInTheWorkingCopy()
    {
        editor.OpenEditor();
        var before = editor.Character.GetPartColor(KindType.Body);
        var start = editor.Store.WorkingWearSnapshot();
        var drawn = Drawn();

        // No menu is tapped first: the editor opens on the body menu, where this cell holds a
        // colour and not a part.
        Host.Tap(SecondColumn, TopLine);
        var coloured = editor.Character.GetPartColor(KindType.Body);
        var colouredDrawn = Drawn();
        // These checks make sure the tap changed the drawing, the colour and the working copy.
        // Otherwise the undo checks below would pass with nothing to undo.
        Assert.NotEqual(drawn, colouredDrawn);
        Assert.NotEqual(before, coloured);
        Assert.NotEqual(start, editor.Store.WorkingWearSnapshot());

        Control(Key.Z);

        Assert.Equal(before, editor.Character.GetPartColor(KindType.Body));
        Assert.Equal(start, editor.Store.WorkingWearSnapshot());
        Assert.Equal(drawn, Drawn());

        Control(Key.Y);

        Assert.Equal(coloured, editor.Character.GetPartColor(KindType.Body));
        Assert.Equal(colouredDrawn, Drawn());
    }

    [Fact]
    public void APickerDragIsOneStepAfterASwatchStep()
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("FrontHair");
        Host.Step();
        // First of three states: plain, then swatched, then picked. The tuple holds the drawing,
        // the working copy and the hair colour, compared one by one on the way back.
        var plain = (Drawn(), editor.Store.WorkingWearSnapshot(), editor.Character.GetPartColor(KindType.FrontHair));
        var swatch = ColourPanelLayout.SwatchCentre(4);
        Host.Tap(swatch.X, swatch.Y);
        var swatched = (Drawn(), editor.Store.WorkingWearSnapshot(), editor.Character.GetPartColor(KindType.FrontHair));
        Assert.Equal(ColourPanelLayout.SwatchColors[4], swatched.Item3);
        Host.FindComponent<ColorView>()!.OnColorPickerButtonClick();
        Host.Step();

        // The drag runs along the picker's circle from 90 to 200 and may change the colour many
        // times on the way. It must still be recorded as one step, so the first undo lands on the
        // swatch colour and not on a colour in between.
        Host.Drag(
            ColourToolsHarness.Design(PickerMeshes.OnCircle(90f, ColorPickerTriangle.CRadius)),
            ColourToolsHarness.Design(PickerMeshes.OnCircle(200f, ColorPickerTriangle.CRadius)));
        var picked = editor.Character.GetPartColor(KindType.FrontHair);
        Assert.NotEqual(swatched.Item3, picked);

        Control(Key.Z);
        Assert.Equal(swatched.Item3, editor.Character.GetPartColor(KindType.FrontHair));
        Assert.Equal(swatched.Item1, Drawn());
        Assert.Equal(swatched.Item2, editor.Store.WorkingWearSnapshot());

        // The second undo removes the swatch step and returns to the plain hair. Two redos then
        // lead through the swatch to the picked colour.
        Control(Key.Z);
        Assert.Equal(plain.Item3, editor.Character.GetPartColor(KindType.FrontHair));
        Assert.Equal(plain.Item1, Drawn());
        Assert.Equal(plain.Item2, editor.Store.WorkingWearSnapshot());

        Control(Key.Y);
        Control(Key.Y);
        Assert.Equal(picked, editor.Character.GetPartColor(KindType.FrontHair));
    }

    [Fact]
    public void ANewStepAfterAnUndoDropsWhatCouldBeRedone()
    {
        editor.OpenEditor();
        Host.Tap(EyeMenu, MenuLine);
        Host.Tap(SecondColumn, TopLine);
        Control(Key.Z);
        // By now the eye went from 001 to 002 and back to 001. Choosing a third part here must
        // discard the redo to 002.
        Host.Tap(SecondColumn, BottomLine);
        var chosen = editor.Worn(KindType.EyeLeft);
        // The part must differ from both earlier ones, or a wrong redo to EyeLeft_002 could not be
        // told from a correct refusal.
        Assert.NotEqual("EyeLeft_001", chosen);
        Assert.NotEqual("EyeLeft_002", chosen);

        Control(Key.Y);

        Assert.Equal(chosen, editor.Worn(KindType.EyeLeft));
        Assert.False(editor.Manager.History!.CanRedo);
    }

    [Fact]
    public void UndoWithoutControlOrWithNothingDoneChangesNothing()
    {
        editor.OpenEditor();
        var start = editor.Store.WorkingWearSnapshot();
        // First case: the history is still empty, so the keys must leave the working copy alone.
        // The second case below has a step to undo but presses Z without Control.
        Control(Key.Z);
        Assert.Equal(start, editor.Store.WorkingWearSnapshot());

        Host.Tap(EyeMenu, MenuLine);
        Host.Tap(SecondColumn, TopLine);
        Host.PressKey(Key.Z);

        Assert.Equal("EyeLeft_002", editor.Worn(KindType.EyeLeft));
    }

    [Fact]
    public void AResetForgetsTheSteps()
    {
        editor.OpenEditor();
        Host.Tap(EyeMenu, MenuLine);
        Host.Tap(SecondColumn, TopLine);
        editor.Canvas.OnClearButtonClick();
        editor.Answer(yes: true);
        Host.Step();
        // Taken after the reset, so the comparison shows that Control+Z neither revives the
        // earlier outfit nor treats the reset as a step of its own.
        var reset = editor.Store.WorkingWearSnapshot();

        Control(Key.Z);

        Assert.False(editor.Manager.History!.CanUndo);
        Assert.Equal(reset, editor.Store.WorkingWearSnapshot());
        Assert.Equal("EyeLeft_001", editor.Worn(KindType.EyeLeft));
    }

    [Fact]
    public void ReturningToTheEditorStartsWithNoSteps()
    {
        editor.OpenEditor();
        Host.Tap(EyeMenu, MenuLine);
        Host.Tap(SecondColumn, TopLine);

        // The first visit left one step behind. Undoing it here would apply a change to a
        // character that this visit never made, so both directions must be empty.
        editor.OpenEditor();

        Assert.False(editor.Manager.History!.CanUndo);
        Assert.False(editor.Manager.History.CanRedo);
    }

    // The sprite drawn on each worn kind, back layers included.
    private string Drawn() =>
        string.Join(' ', editor.Character.charPartsObjDic.OrderBy(p => p.Key).Select(p => $"{p.Key}={p.Value.charPart.charPartItem.spriteName}:{p.Value.spriteRenderer?.Color}"));

    /// <summary>
    /// Holds Control only around the press, so that later taps and keys are sent without it. The
    /// final step gives the editor one more frame before the caller compares states.
    /// </summary>
    private void Control(Key key)
    {
        Host.World.Input.SetKeyHeld(Key.LeftControl, true);
        Host.PressKey(key);
        Host.World.Input.SetKeyHeld(Key.LeftControl, false);
        Host.Step();
    }
}
