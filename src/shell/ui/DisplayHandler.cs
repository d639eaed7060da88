/*
 * Fills the header only when it is switched on, so a later change in level or coins waits for the
 * next showing.
 */
namespace Sitework.Shell;

/// <summary>Fills the header with the level, the coins and, for a moment, the task.</summary>
public sealed class DisplayHandler : Component
{
    private const float TaskTime = 3;

    public required Label levelText;
    public required Label levelDescription;
    public required Label moneyText;
    public required Node descriptionPanel;

    protected override void OnEnable()
    {
        var special = SpecialLevels._special;
        // Level numbers count from 0, so level 0 is shown as 1.
        levelText.Text = special.isSpecialNow ? "Special Job" : $"关卡 {TG_Info.GetLevelNo() + 1}";
        levelDescription.Text =
            special.isSpecialNow ? special.CurrentSpecialList.levelDescription : TG_Info.GetLevelDescription();
        moneyText.Text = $"{TG_Info.GetGameCoin()}";
        descriptionPanel.Active = true;
        // Counts real seconds, so slowed or stopped game time does not keep the task up.
        After(Wait.RealSeconds(TaskTime), () => descriptionPanel.Active = false);
    }
}
