using System.Numerics;
using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Bubbles.Support;

/// <summary>
/// Hand-made speech bubbles on a plain stage, over the real package and a data folder: each is stored and
/// given its text box the way the stage manager does it, and is driven by real taps, typing and keys.
/// </summary>
internal sealed class BubbleFixture : IDisposable
{
    public const int BubbleGroup = (int)FriendType.Bubble;

    public BubbleFixture(string? dataFolder = null, Language language = Language.English)
    {
        Game = new GameHarness(new HeadlessOptions { DataFolder = dataFolder });
        Store = Game.StartServices();
        World.Localization.LoadPackaged(World.Resources, World.Log);
        World.Localization.CurrentLanguage = language;
        Game.LoadAtlases();
        var camera = new GameObject(World, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = camera.AddComponent<Camera>();
        Stage = new GameObject(World, "CharTrRoot").Transform;
        Host.Step();
    }

    public GameHarness Game { get; }

    public HeadlessHost Host => Game.Host;

    public World World => Game.World;

    public XMLManager Store { get; }

    public Camera Camera { get; }

    public Transform Stage { get; }

    public string Placeholder => World.Localization.Localize(StringInfo.defaultText);

    public List<string> LogMessages => Host.Lines.Select(l => l.Message).ToList();

    /// <summary>A new bubble, as the stage creates one: its placement and placeholder record stored, then `Init(true)`.</summary>
    public TextBoxObject NewBubble(int bubbleSeq = 1, int trSeq = 1, Vector3 position = default)
    {
        var box = Build(bubbleSeq, trSeq, position);
        var (bubble, tr) = (Text(bubbleSeq), Text(trSeq));
        Store.CreateOneMAINGROUPTr(BubbleGroup, tr, bubble, new CharTr(tr, bubble, position, 1f, trSeq, false));
        Store.CreateOneBubbleMAIN(bubble, tr, Placeholder);
        box.newBubbleSeq = bubble;
        box.newTrSeq = tr;
        box.Init(true);
        Host.Step();
        return box;
    }

    /// <summary>A bubble already in the stage document, as the stage loads one: its stored record, then `Init(false)`.</summary>
    public TextBoxObject LoadedBubble(int bubbleSeq = 1, int trSeq = 1, Vector3 position = default)
    {
        var box = Build(bubbleSeq, trSeq, position);
        Store.LoadOneMAIN_BUBBLE(Text(bubbleSeq));
        box.bubbleText = Store.dicTmpBubble[Text(trSeq)];
        box.Init(false);
        Host.Step();
        return box;
    }

    /// <summary>Stores a bubble record with a text as an earlier run (or another language) left it.</summary>
    public void StoreBubble(int bubbleSeq, int trSeq, string text, int fontColor)
    {
        var (bubble, tr) = (Text(bubbleSeq), Text(trSeq));
        Store.CreateOneMAINGROUPTr(BubbleGroup, tr, bubble, new CharTr(tr, bubble, Vector3.Zero, 1f, trSeq, false));
        Store.CreateOneBubbleMAIN(bubble, tr, text);
        Store.LoadOneMAIN_BUBBLE(bubble);
        var record = Store.dicTmpBubble[tr];
        record.fontColor = fontColor;
        Store.SaveOneMAIN_BUBBLE(record);
    }

    /// <summary>Design pixels (from the top left) of a world point.</summary>
    public Vector2 Design(Vector3 world)
    {
        var screen = Camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, World.Screen.Height - screen.Y);
    }

    /// <summary>Design pixels of the middle of the text box's touch area.</summary>
    public Vector2 TextPoint(TextBoxObject box) => Design(box.col.Transform.TransformPoint(new Vector3(box.col.Offset, 0f)));

    /// <summary>A press and release on the text, as a finger would.</summary>
    public void TapText(TextBoxObject box)
    {
        var at = TextPoint(box);
        Host.Tap(at.X, at.Y);
    }

    /// <summary>Taps the text and expects its keyboard to open.</summary>
    public TouchKeyboard OpenByTap(TextBoxObject box)
    {
        TapText(box);
        Assert.True(box.isOpen, "the tap did not open the keyboard");
        return box.touchScreenKeyboard!;
    }

    public void Type(string text)
    {
        Host.Type(text);
        Host.Step();
    }

    /// <summary>A new line in the keyboard's text (Shift+Enter).</summary>
    public void NewLine() => PressWith(Key.LeftShift, Key.Enter);

    /// <summary>Empties the keyboard's text with Ctrl+A and Backspace.</summary>
    public void ClearTyped()
    {
        PressWith(Key.LeftControl, Key.A);
        Host.PressKey(Key.Backspace);
    }

    public void Press(Key key)
    {
        Host.PressKey(key);
        Host.Step();
    }

    /// <summary>Types, line by line with Shift+Enter between the lines, and confirms with Enter.</summary>
    public void TypeAndConfirm(TextBoxObject box, string text)
    {
        OpenByTap(box);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (i > 0)
            {
                NewLine();
            }

            if (lines[i].Length > 0)
            {
                Type(lines[i]);
            }
        }

        Press(Key.Enter);
        Assert.False(box.isOpen, "Enter did not close the keyboard");
    }

    /// <summary>The bubble's TEXT element as it is on disk now.</summary>
    public XElement StoredElement(int bubbleSeq = 1, int trSeq = 1)
    {
        var document = XDocument.Load(Path.Combine(Host.Folders.DataFolder, "XML", "ChibiData.xml"));
        return document.Descendants("BUBBLE_ITEM")
            .Single(b => (string?)b.Attribute("bubble_seq") == Text(bubbleSeq))
            .Elements("TEXT")
            .Single(t => (string?)t.Attribute("tr_seq") == Text(trSeq));
    }

    public string StoredText(int bubbleSeq = 1, int trSeq = 1) => (string)StoredElement(bubbleSeq, trSeq).Attribute("text")!;

    public void Dispose() => Game.Dispose();

    private static string Text(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private TextBoxObject Build(int bubbleSeq, int trSeq, Vector3 position)
    {
        var sprite = Store.listAllObjDic[BubbleGroup][bubbleSeq].typeSeq;
        var box = SampleBubble.Build(World, Stage, bubbleSeq, sprite, position);
        box.GameObject.Name = "TextBox" + trSeq;
        return box;
    }

    private void PressWith(Key modifier, Key key)
    {
        World.Input.SetKeyHeld(modifier, true);
        Host.PressKey(key);
        World.Input.SetKeyHeld(modifier, false);
        Host.Step();
    }
}
