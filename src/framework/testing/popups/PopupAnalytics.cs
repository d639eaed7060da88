/*
 * Each static method sends a test event down a different route: Adjust, Firebase or the
 * framework's own tracking. While the popup is enabled it also listens to the framework's log and
 * appends each message to its label.
 */
using TovoGames.Framework;
using TovoGames.Framework.Analytics;

namespace Sitework.Framework;

/// <summary>Sends test events, and shows the framework's log meanwhile.</summary>
public sealed class PopupAnalytics : PopupTestItem
{
    public required Label response { get; init; }

    public static void TestAdjust(string eventName) => AdjustWrapper.TrackEvent(eventName);

    public static void TestFirebase(string eventName) => FirebaseWrapper.LogAppEvent(eventName);

    public static void TestTovoAnalytics() => TovoFramework.TrackEvent("test_event", new()
    {
        ["testfloat"] = 5.0f,
        ["testint"] = 6,
        ["teststring"] = "test",
        ["testclass"] = new TestClass(TestInt: 5, TestString: "teststring"),
    });

    protected override void OnEnable() => TovoLog.OnLog += OnLog;

    protected override void OnDisable() => TovoLog.OnLog -= OnLog;

    /// <summary>
    /// The tag is dropped, and messages pile up in order, one to a line.
    /// </summary>
    private void OnLog(string tag, string message) => response.Text += message + "\n";

    private sealed record TestClass(int TestInt, string TestString);
}
