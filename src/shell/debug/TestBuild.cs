namespace Sitework.Shell;

/// <summary>Steps through the scenes of the build, from the debug panel.</summary>
public sealed class TestBuild : Component, IOptionContainer
{
    /// <summary>The build index that the last step loaded.</summary>
    public int sceneIndex;

    public IEnumerable<DebugOption> Options =>
    [
        new ActionOption(nameof(TestBuild), nameof(NextLevel), NextLevel),
        new ActionOption(nameof(TestBuild), nameof(PreviousLevel), PreviousLevel),
    ];

    public void NextLevel() => StepTo(sceneIndex + 1);

    public void PreviousLevel() => StepTo(sceneIndex - 1);

    protected override void OnWake() => Node.KeepAcrossScenes();

    private void StepTo(int index)
    {
        if (index >= 0 && index < Scenes.CountInBuild) Scenes.Load(sceneIndex = index);
        else Log.Error($"The build has no scene {index}.");
    }
}
