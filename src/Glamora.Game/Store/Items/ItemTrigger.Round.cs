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
            CabinetButtonElement.Clicked -= OnCabinetClicked;
        }
    }

    partial void ReportToTutorial()
    {
#if TUTORIAL_STEPS
        TutorialManager.Instance.SetStartCondition(TutorialStartCondition.ClothesChanged, true);
#endif
#if TUTORIAL_STEPS
        TutorialManager.Instance.TryProgressTutorial<WearClothesTutorial>();
#endif
    }
}
