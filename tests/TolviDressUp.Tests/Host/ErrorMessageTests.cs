/*
 * Checks the error window's text for a language set directly on a headless world, with and without
 * a log path: the opening words follow the language, and the error and the place to look are both
 * named.
 */
using TolviDressUp.Desktop;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Host;

public sealed class ErrorMessageTests
{
    [Theory]
    [InlineData(Language.Korean, "/data/log.txt", "문제가 생겨 게임이 멈췄어요.", "/data/log.txt")]
    [InlineData(Language.Japanese, null, "問題が起きたため", "コンソール")]
    [InlineData(Language.English, null, "Sorry, something went wrong", "the console")]
    public void TheErrorWindowSpeaksThePlayersLanguageEvenBeforeTheTableWasLoaded(Language language, string? logPath, string opening, string where)
    {
        using var host = new HeadlessHost();
        host.World.Localization.CurrentLanguage = language;

        var message = ErrorMessage.For(host.World, "InvalidOperationException: boom", logPath);

        Assert.StartsWith(opening, message, StringComparison.Ordinal);
        Assert.Contains("InvalidOperationException: boom", message, StringComparison.Ordinal);
        Assert.Contains(where, message, StringComparison.Ordinal);
        // A failed lookup that handed back the key itself would show up here.
        Assert.DoesNotContain(ErrorMessage.Key, message, StringComparison.Ordinal);
    }
}
