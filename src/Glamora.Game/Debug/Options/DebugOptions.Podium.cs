using Glamora.Game.Debug.Panel;

namespace Glamora.Game.Debug.Options;

/// <summary>The option that shows a category's prize box in the profile, to look at it without playing every theme.</summary>
public sealed partial class DebugOptions
{
    [DebugOption("Profile Popup", Label = "Earn Prize")]
    public void EarnPrize() => GameController.Instance.DebugEarnCategoryPrize(_category);
}
