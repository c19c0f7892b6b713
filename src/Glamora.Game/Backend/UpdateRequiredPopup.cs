namespace Glamora.Game.Backend;

/// <summary>Tells the player to update the game; its one action opens the store page, and it stays on screen.</summary>
public sealed class UpdateRequiredPopup : PopupView
{
    /// <summary>Heard by the round timer, which stops while the popup is up.</summary>
    public static event Action UpgradeRequiredPopupOpened = delegate { };

    /// <summary>Set once the popup has opened in this run; never cleared.</summary>
    public static bool IsOpened { get; private set; }

    public override void Open(PopupParams popupParams) => base.Open(popupParams);

    public override void OnOpened()
    {
        base.OnOpened();
        IsOpened = true;
        UpgradeRequiredPopupOpened();
    }

    public void OnOkButtonClicked() => TroGm.OpenStorePage();
}
