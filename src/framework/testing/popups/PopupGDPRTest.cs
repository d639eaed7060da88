namespace Sitework.Framework;

/// <summary>Shows nothing of its own: it opens the consent popup, and closes with it.</summary>
public sealed class PopupGDPRTest : PopupTestItem
{
    protected override void Init()
    {
        base.Init();
        Handler.Show<PopupGDPR>(0)?.OnClose += _ => Close();
    }
}
