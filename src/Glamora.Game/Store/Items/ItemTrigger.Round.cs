/*
 * Lets the cabinet button cancel an item circle's fill and passes a completed pick to the
 * tutorial.
 */
namespace Glamora.Game.Store.Items;

public partial class ItemTrigger
{
    partial void WatchRound(bool on)
    {
        if (on)
        {
            CabinetButtonElement.Clicked += OnCabinetClicked;
        }
        else
        {
            // Clicked is static, so it would keep a destroyed circle subscribed.
            CabinetButtonElement.Clicked -= OnCabinetClicked;
        }
    }

    partial void ReportToTutorial()
    {
        if (TutorialManager.InstanceOrNull is not { } tutorials)
        {
            return;
        }

        tutorials.SetStartCondition(TutorialStartCondition.ClothesChanged, true);
        tutorials.TryProgressTutorial(TutorialID.WearClothesTutorial);
    }
}
