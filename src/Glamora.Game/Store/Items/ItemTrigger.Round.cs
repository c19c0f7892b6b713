namespace Glamora.Game.Store.Items;

#if LOOP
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
        TutorialManager.Instance.SetStartCondition(TutorialStartCondition.ClothesChanged, true);
        TutorialManager.Instance.TryProgressTutorial<WearClothesTutorial>();
    }
}
#endif
