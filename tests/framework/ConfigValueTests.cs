/*
 * Checks how configuration texts turn into booleans and numbers, and which default is served for a
 * key listed twice.
 */
using System.Globalization;
using TovoGames.Framework.Config;

namespace Sitework.Framework.Tests;

public class ConfigValueTests
{
    /// <summary>
    /// Case is ignored and a final line break accepted, but a leading space is not, and any number
    /// other than 1 is false.
    /// </summary>
    [Theory]
    [InlineData(true, "TRUE", "Yes", "on", "1", "t", "y\n")]
    [InlineData(false, "2", "enabled", " true", "", "false")]
    public void OnlyAFewWordsSwitchOn(bool expected, params string[] texts) =>
        Assert.All(texts, text => Assert.Equal(expected, new TovoConfigValue(text).BooleanValue));

    [Fact]
    public void NumbersReadTheSameWhereTheCommaIsTheDecimalSign()
    {
        var usual = CultureInfo.CurrentCulture;
        // Under this culture the point groups digits, so a parse that followed it would read
        // "10.5" as 105.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            Assert.Equal(10.5, new TovoConfigValue("10.5").DoubleValue);
            Assert.Equal(-42, new TovoConfigValue(" -42 ").LongValue);
            Assert.Throws<FormatException>(() => new TovoConfigValue("3.0").LongValue);
        }
        finally
        {
            // Restored even when a check fails, since later code on this thread would otherwise
            // inherit the comma.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("{}", "last")]
    [InlineData("""{ "remoteConfigAvailable": false }""", "first")]
    public void OfTwoDefaultsAFetchServesTheLastAndATimeOutTheFirst(
        string services, string served) => FreshStatics.Run(() =>
    {
        using var app = new TestApp(
            services, edit: settings => settings.DefaultValues.AddRange(new("key", "first"), new("key", "last")));
        app.Started();

        Assert.Equal(served, TovoFramework.GetConfigValue("key").StringValue);
        // Keys are case-sensitive, and an unknown key gives an empty text instead of null.
        Assert.Equal("", TovoFramework.GetConfigValue("Key").StringValue);
    });
}
