namespace Glamora.Game.Backend;

/// <summary>The game's backend controller: it also pauses the current level's play time while the game is out of focus.</summary>
public sealed class TroGmController : TroGmControllerBase
{
    protected override void OnFocusChanged(bool focused)
    {
        base.OnFocusChanged(focused);
        var level = Preferences.GetInt(TroGmPlayerProgress.ProgressLevel, 1);
        if (focused)
            TroGm.PlayerProgress.ResumeProgress(level);
        else
            TroGm.PlayerProgress.PauseProgress(level);
    }
}
