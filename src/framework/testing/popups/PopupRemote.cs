/*
 * Fetches remote values through a tester of its own, which writes the results into this popup's
 * label. Init must come before Fetch.
 */
using TovoGames.Framework.Testing;

namespace Sitework.Framework;

/// <summary>Fetches the remote values and lists them.</summary>
public sealed class PopupRemote : PopupTestItem
{
    private RemoteConfigTester testRemoteConfig = null!;

    public required Label remoteDataText { get; init; }

    public void Fetch()
    {
        remoteDataText.Text = "Fetching...";
        // Arms the listing before the fetch starts, so its completion can replace "Fetching...".
        testRemoteConfig.Reset();
        testRemoteConfig.FetchDataAsync();
    }

    protected override void Init()
    {
        base.Init();
        testRemoteConfig = new RemoteConfigTester();
        testRemoteConfig.Init(remoteDataText);
    }
}
