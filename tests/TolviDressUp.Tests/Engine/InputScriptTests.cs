/*
 * Checks how InputScript.Parse turns script text into commands that carry a verb, its arguments
 * and a line number. The theories feed single lines and compare the parsed fields, while the
 * failure cases set a bad line among valid ones, to show that one mistake makes the whole parse
 * throw and name its place.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine;

public sealed class InputScriptTests
{
    /// <summary>
    /// Verbs ignore case, a run of spaces counts as one gap, and a coordinate may be negative or in
    /// exponent form: 2e2 is 200.
    /// </summary>
    [Theory]
    [InlineData("tap 10 20", ScriptVerb.Tap, 10f, 20f)]
    [InlineData("down 1.5 2", ScriptVerb.Down, 1.5f, 2f)]
    [InlineData("move 0 0", ScriptVerb.Move, 0f, 0f)]
    [InlineData("up 1080 1920", ScriptVerb.Up, 1080f, 1920f)]
    [InlineData("TAP   540    960  ", ScriptVerb.Tap, 540f, 960f)]
    [InlineData("tap -5 2e2", ScriptVerb.Tap, -5f, 200f)]
    public void PointerVerbsParseTheirPoint(string line, ScriptVerb verb, float x, float y)
    {
        var command = Assert.Single(InputScript.Parse(line));

        Assert.Equal(verb, command.Verb);
        Assert.Equal(new Vector2(x, y), command.Point);
    }

    [Theory]
    [InlineData("wheel 540 1680 -2", 540f, 1680f, -2f)]
    [InlineData("WHEEL 0 0 0.5", 0f, 0f, 0.5f)]
    public void TheWheelParsesItsPointAndNotches(string line, float x, float y, float notches)
    {
        var command = Assert.Single(InputScript.Parse(line));

        Assert.Equal(ScriptVerb.Wheel, command.Verb);
        Assert.Equal(new Vector2(x, y), command.Point);
        Assert.Equal(notches, command.Number);
    }

    /// <summary>
    /// Names ignore case, and back, return and ctrl are other names for Escape, Enter and
    /// LeftControl. A chord keeps its written order, so the modifiers come before the last key.
    /// </summary>
    [Theory]
    [InlineData("key back", Key.Escape)]
    [InlineData("key escape", Key.Escape)]
    [InlineData("key return", Key.Enter)]
    [InlineData("key Enter", Key.Enter)]
    [InlineData("key a", Key.A)]
    [InlineData("key D5", Key.D5)]
    [InlineData("key f12", Key.F12)]
    [InlineData("key LeftShift", Key.LeftShift)]
    [InlineData("key ctrl+z", Key.LeftControl, Key.Z)]
    [InlineData("key Ctrl+Shift+Z", Key.LeftControl, Key.LeftShift, Key.Z)]
    public void KeyNamesParse(string line, params Key[] keys)
    {
        var command = Assert.Single(InputScript.Parse(line));

        Assert.Equal(ScriptVerb.Key, command.Verb);
        Assert.Equal(keys, command.Keys);
    }

    /// <summary>
    /// Text and paths run to the end of the line and keep their inner spaces, as in the two before
    /// friends. A frame count is stored in Number as a float.
    /// </summary>
    [Fact]
    public void TheOtherVerbsParseTheirArguments()
    {
        var commands = InputScript.Parse("""
            type 안녕 cat  friends
            wait 0.25
            frames 3
            screenshot shots/closet 1.png
            quit
            """);

        Assert.Equal([ScriptVerb.Type, ScriptVerb.Wait, ScriptVerb.Frames, ScriptVerb.Screenshot, ScriptVerb.Quit], commands.Select(c => c.Verb));
        Assert.Equal("안녕 cat  friends", commands[0].Text);
        Assert.Equal(0.25f, commands[1].Number);
        Assert.Equal(3f, commands[2].Number);
        Assert.Equal("shots/closet 1.png", commands[3].Text);
    }

    [Fact]
    public void CommentsAndBlankLinesAreSkippedButCounted()
    {
        var commands = InputScript.Parse("# warm up\r\n\r\n   \r\ntap 1 2\r\n  # indented comment\r\nquit");

        Assert.Equal([4, 6], commands.Select(c => c.Line));
    }

    /// <summary>
    /// Enum parsing in .NET accepts numbers and comma lists, so rows such as key 5, key a,b and
    /// tap,up 1 2 show that these are refused; the digit key is written D5. NaN, Infinity and
    /// 1e999, which is too large for a float, are refused too, and a frame count must be an
    /// unsigned whole number above zero.
    /// </summary>
    [Theory]
    [InlineData("jump 1 2")]
    [InlineData("tap")]
    [InlineData("tap 1")]
    [InlineData("tap 1 2 3")]
    [InlineData("tap x y")]
    [InlineData("tap 1,5 2")]
    [InlineData("tap 1 NaN")]
    [InlineData("tap Infinity 1")]
    [InlineData("tap 1 1e999")]
    [InlineData("wheel 1 2")]
    [InlineData("wheel 1 2 up")]
    [InlineData("wheel 1 2 3 4")]
    [InlineData("wheel 1 2 NaN")]
    [InlineData("key")]
    [InlineData("key nosuch")]
    [InlineData("key none")]
    [InlineData("key 5")]
    [InlineData("key 21")]
    [InlineData("key a,b")]
    [InlineData("key a b")]
    [InlineData("key ctrl+")]
    [InlineData("key +z")]
    [InlineData("key ctrl+nosuch")]
    [InlineData("type")]
    [InlineData("wait")]
    [InlineData("wait -1")]
    [InlineData("wait soon")]
    [InlineData("wait NaN")]
    [InlineData("frames 0")]
    [InlineData("frames -2")]
    [InlineData("frames 1.5")]
    [InlineData("frames +3")]
    [InlineData("screenshot")]
    [InlineData("quit now")]
    [InlineData("0 1 2")]
    [InlineData("tap,up 1 2")]
    [InlineData("Tap, Move 1 2")]
    public void ALineThatDoesNotParseNamesItsNumberAndText(string bad)
    {
        // Puts the bad line third, after a comment that must be counted.
        var script = $"tap 1 2\n# then the mistake\n{bad}\nquit";

        var error = Assert.Throws<ScriptParseException>(() => InputScript.Parse(script));

        Assert.Equal(3, error.Line);
        Assert.Contains("line 3", error.Message, StringComparison.Ordinal);
        Assert.Contains(bad, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEmptyScriptHasNoCommands() => Assert.Empty(InputScript.Parse("\n# nothing\n"));
}
