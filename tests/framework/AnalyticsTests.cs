/*
 * Checks what the framework sends to each analytics service, by reading the events that TestApp
 * recorded under the service's name. Events are compared as joined text, so missing, extra and
 * reordered fields all show. The last test compares two whole runs with each other instead of with
 * fixed values.
 */
using TovoGames.Framework.Analytics;

namespace Sitework.Framework.Tests;

public class AnalyticsTests
{
    [Fact]
    public void AProgressionCarriesOnlyTheLevelsAndTextsThatItWasGiven() => FreshStatics.Run(() =>
    {
        using var app = new TestApp().Started();
        // Compares the newest progression event of three services: Firebase and Facebook get named
        // parameters, GameAnalytics a path of a status and three levels, where an unused level
        // stays empty.
        void Sent(string parameters, string path)
        {
            Assert.Equal(parameters, Line(app.Events("firebase", "progression")[^1]));
            Assert.Equal(parameters, Line(app.Events("facebook", "progression")[^1]));
            Assert.Equal(path, string.Join('/', app.Events("gameanalytics", "progression")[^1].Values));
        }

        TovoFramework.TrackProgression(ProgressionStatus.Complete, "NORMAL", "level", 5, "Crane");
        Sent("Status=Complete statusValue=NORMAL 01=level 01IntValue=5 01StringValue=Crane",
            "Complete/level_5_Crane//");

        // The blank status value is left out just as null is below, rather than sent as an empty
        // parameter.
        TovoFramework.TrackProgression(ProgressionStatus.Fail, " ", "level", 5, "minigame", 2, "Id");
        Sent("Status=Fail 01=level 01IntValue=5 02=minigame 02IntValue=2 02StringValue=Id",
            "Fail/level_5/minigame_2_Id/");

        TovoFramework.TrackProgression(ProgressionStatus.Start, null, "a", 1, " ", "b", 2, "c", 3, "z");
        Sent("Status=Start 01=a 01IntValue=1 02=b 02IntValue=2 03=c 03IntValue=3 03StringValue=z",
            "Start/a_1/b_2/c_3_z");

        // Shortens the keys by removing "progression", so "progression01IntValue" reads as
        // "01IntValue".
        static string Line(Dictionary<string, string> sent) =>
            string.Join(' ', sent.Select(pair => $"{pair.Key.Replace("progression", "")}={pair.Value}"));
    });

    [Fact]
    public void AnImpressionComesOnAnotherThreadAndReachesOnlyAdjustAndFirebase() => FreshStatics.Run(() =>
    {
        using var app = new TestApp();
        app.Game.Step();
        var threads = new List<int>();
        // Subscribed before Started, so that the first impression is heard; the handler only notes
        // the thread that it is called on.
        TovoFrameworkHandler.Outside.Ads.ImpressionTracked += (_, _) => threads.Add(Environment.CurrentManagedThreadId);
        app.Started();

        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads));
        Assert.Equal("mopub", Assert.Single(app.Events("adjust", "ad_revenue"))["source"]);
        Assert.Empty(app.Events("facebook", "impression_shown"));
        var sent = Assert.Single(app.Events("firebase", "impression_shown"));
        Assert.Equal(
            "adunit_id adunit_name adunit_format app_version currency publisher_revenue network_name precision",
            string.Join(' ', sent.Keys));
        Assert.Equal(("placeholder-live-banner-ios", "Banner"), (sent["adunit_id"], sent["adunit_format"]));
    });

    [Fact]
    public void NothingIsCollectedOnceConsentIsWithdrawn() => FreshStatics.Run(() =>
    {
        using var app = new TestApp().Started();
        // Counts taken before consent is withdrawn keep what startup sent out of the comparison.
        var (steps, paths) = (app.Steps, app.Events("gameanalytics", "progression").Count);
        TovoServices.GetService<TovoAnalytics>()!.SetConsent(false);
        TovoFramework.TrackProgression(ProgressionStatus.Start, null, "level", 1, null);
        TenjinWrapper.TrackTenjinCustomEvent("custom");

        Assert.Equal((steps, paths), (app.Steps, app.Events("gameanalytics", "progression").Count));
        Assert.Empty(app.Events("tenjin", "custom"));
    });

    [Fact]
    public void TwoRunsReportTheSameThingsInTheSameFrames()
    {
        using var results = new TempFolder();
        Record(results.PathOf("first"));
        Record(results.PathOf("second"));
        Assert.Equal(results.Read("first"), results.Read("second"));

        static void Record(string path) => FreshStatics.Run(() =>
        {
            using var app = new TestApp();
            var log = new List<string>();
            // Each message carries its frame number, so an event that comes one frame later in the
            // second run fails the comparison even if the order is the same.
            app.Game.Game.LogBook.Written += (_, message) => log.Add($"{Time.FrameCount} {message}");
            app.WithAdvertsFetched();
            TovoFramework.ShowRewardedVideo("SKIP", null);
            // Four seconds are enough for the video to reach its end, which the click on the
            // reward button needs.
            app.Game.Run(4);
            app.Game.Click(ServiceButtons.CollectReward);
            File.WriteAllLines(path, [.. log, app.Folder.Read("analytics.jsonl")]);
        });
    }
}
