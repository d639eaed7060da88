using TovoGames.Framework.Config;

namespace TovoGames.Framework.Testing;

/// <summary>A second remote service, which can be made to complete again and then lists the values in force.</summary>
public sealed class RemoteConfigTester : TovoRemoteConfig
{
    private Label remoteDataText = null!;

    public void Init(Label remoteDataText)
    {
        this.remoteDataText = remoteDataText;
        Init(consent: false, onDependencyCheck: null, Reset);
    }

    /// <summary>Arms the next completion to list the values.</summary>
    public void Reset()
    {
        isInitialized = false;
        onComplete += OnCompleteAction;
    }

    private void OnCompleteAction()
    {
        Reset();
        var lines = DefaultRows.Select(row => $"{row.Key}: {Outside.RemoteConfig.GetValue(row.Key)}\n");
        remoteDataText.Text = "Remote Config Settings: \n" + string.Concat(lines);
    }
}
