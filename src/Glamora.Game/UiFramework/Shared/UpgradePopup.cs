namespace Glamora.Game.UiFramework.Shared;

/// <summary>The upgrade tracks, one slot each.</summary>
public sealed class UpgradePopup : PopupView
{
    public required IReadOnlyList<UpgradeSlotElement> Slots { get; init; }

    /// <summary>Each opening shows the levels and costs as they are now, not as they were when the slots were made.</summary>
    public override bool OpenPopup(PopupParams popupParams)
    {
        foreach (var slot in Slots)
            slot.Refresh();
        return base.OpenPopup(popupParams);
    }
}
