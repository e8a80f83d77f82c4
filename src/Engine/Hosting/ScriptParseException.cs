/*
 * Carries a script error's line number as data as well as within the message.
 */
namespace TolviDressUp.Engine;

public sealed class ScriptParseException(int line, string text, string reason)
    : Exception($"Script line {line} ('{text}'): {reason}")
{
    public int Line { get; } = line;
}
