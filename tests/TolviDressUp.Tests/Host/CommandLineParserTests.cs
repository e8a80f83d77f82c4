/*
 * Calls the command line parser directly, with no window or game. Good input is checked through
 * the options object it returns, bad input through the exception it throws and the words in its
 * message.
 */
using TolviDressUp.CommandLine;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Host;

public sealed class CommandLineParserTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var options = CommandLineParser.Parse(
            ["--data-dir", "/tmp/x", "--lang", "Japanese", "--size", "720x1280", "--scene", "EngineDemo", "--frames", "12", "--script", "s.txt", "--frame-log", "f.tsv", "--frame-dump", "d.txt", "--debug-log"]);

        // The options are compared as a whole, so a value put in the wrong property fails as
        // surely as one that was not read.
        Assert.Equal(
            new CommandLineOptions
            {
                DataDirectory = "/tmp/x",
                Language = Language.Japanese,
                WindowSize = (720, 1280),
                Scene = "EngineDemo",
                Frames = 12,
                ScriptFile = "s.txt",
                FrameLogFile = "f.tsv",
                FrameDumpFile = "d.txt",
                DebugLog = true,
            },
            options);
    }

    [Fact]
    public void NoOptionsLeaveTheWindowSizeToTheDisplay()
    {
        var options = CommandLineParser.Parse([]);
        Assert.Null(options.WindowSize);
        Assert.Null(options.Scene);
    }

    /// <summary>
    /// Beyond an unknown option, the rows pin these rules: language names are case-sensitive, a
    /// size needs the right form and an accepted value, and a frame count must be above zero. A
    /// missing value is refused, and in "--scene --frames 3" the next option is not taken as the
    /// scene's name.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, "--fullscreen")]
    [InlineData(new[] { "--lang", "French" }, "French")]
    [InlineData(new[] { "--lang", "korean" }, "korean")]
    [InlineData(new[] { "--size", "540by960" }, "540by960")]
    [InlineData(new[] { "--size", "10x10" }, "10x10")]
    [InlineData(new[] { "--frames", "0" }, "--frames")]
    [InlineData(new[] { "--frames", "-3" }, "--frames")]
    [InlineData(new[] { "--data-dir" }, "--data-dir")]
    [InlineData(new[] { "--scene", "--frames", "3" }, "--scene")]
    public void BadOptionsStopWithAMessageNamingThem(string[] args, string named)
    {
        var error = Assert.Throws<CommandLineException>(() => CommandLineParser.Parse(args));
        // For a bad language or size the message must quote the value given; in the other rows it
        // must name the option.
        Assert.Contains(named, error.Message, StringComparison.Ordinal);
    }
}
