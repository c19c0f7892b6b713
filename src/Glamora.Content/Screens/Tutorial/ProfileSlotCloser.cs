namespace Glamora.Content.Screens.Tutorial;

/// <summary>
/// Closes the HUD's place for the profile button while the button is hidden, so that the settings button moves up under
/// the level's caption with no gap above it. The place is kept in a round for the photo's copy of the button, which the
/// tutorial's round never shows; the kept HUD gets its place back when the tutorial goes.
/// </summary>
public sealed class ProfileSlotCloser : Component
{
    /// <summary>The name of the place in the HUD's column of quiet buttons.</summary>
    public const string SlotName = "ProfileSlot";

    /// <summary>The place; its first child is the profile button.</summary>
    public required Node Slot { get; init; }

    protected override void OnLateFrame()
    {
        if (Slot.Children.Count > 0)
            Slot.Active = Slot.Children[0].Active;
    }

    protected override void OnDisabled() => Slot.Active = true;
}
