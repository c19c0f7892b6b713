namespace Glamora.Game.Menus.Tutorial;

/// <summary>Gives the player the tutorial's tickets when the tutorial level begins, unless it has begun before.</summary>
public sealed class TutorialTicketGiver : Component
{
    public int TicketAmount { get; init; } = 3;

    protected override void OnCreated()
    {
        if (TutorialManager.InstanceOrNull?.IsTutorialComplete(TutorialID.ThemeTimerTutorial) != true)
        {
            PlayerData.Instance.TicketAmount = TicketAmount;
        }
    }
}
