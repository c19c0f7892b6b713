#if PODIUM
namespace Glamora.Game.Debug.Options;

/// <summary>The options that need the profile's prizes and the template's end panel.</summary>
public sealed partial class DebugOptions
{
    [DebugOption("Profile Popup", Label = "Earn Prize")]
    public void EarnPrize() => GameController.Instance.DebugEarnCategoryPrize(_category);
}
#endif
