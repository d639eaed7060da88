/*
 * Checks that the log level limits which messages are written, while OnLog handlers hear all
 * three.
 */
namespace Sitework.Framework.Tests;

public class LogTests
{
    [Theory]
    [InlineData(TovoLogLevel.ERROR, "e")]
    [InlineData(TovoLogLevel.WARNING, "we")]
    [InlineData(TovoLogLevel.DEBUG, "dwe")]
    public void TheLevelFiltersTheLogButNotTheHook(TovoLogLevel level, string written) => FreshStatics.Run(() =>
    {
        using var game = new TestGame();
        var heard = "";
        TovoLog.OnLog += (_, message) => heard += message;
        TovoLog.SetLogLevel(level);
        TovoLog.Log("Tag", "d");
        TovoLog.LogW("Tag", "w");
        TovoLog.LogE("Tag", "e");

        Assert.Equal("dwe", heard);
        // Taking the part after the prefix leaves the bare message, and a line without that prefix
        // would fail the test.
        Assert.Equal(written, string.Concat(game.Logged.Select(line => line.Split(" - TovoFramework/Tag: ")[1])));
    });
}
