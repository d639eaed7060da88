namespace Sitework.Shell;

/// <summary>The main menu's play button, which goes back to the level or the special job that was left.</summary>
internal sealed class MainMenuControls : Component
{
    private readonly AnswerGate gate = new();

    public void Play()
    {
        if (!gate.TryAnswer()) return;

        if (SpecialLevels._special.isSpecialAccepted) SpecialLevels._special.LoadSpecialLevel();
        else TG_Manager._instance.StartLevel();
    }

    protected override void OnEnable() => gate.Open();
}
