namespace Glamora.Game.Competition.RoundPopups;

/// <summary>Offers tickets for a video to a player who has run out. The round waits while it is open.</summary>
public sealed class ExtraTicketPopup : PopupView
{
    public required Node SunBurst { get; init; }

    public override bool OpenPopup(PopupParams popupParams)
    {
        SunBurst.KillTweens();
        SunBurst.TweenSpin(new Vector3(0f, 0f, -360f), 6f).Eased(Ease.Linear).Forever();
        GameController.InstanceOrNull?.CurrentLevel?.Pause(RoundPauseReason.ExtraTicketPopup);
        return base.OpenPopup(popupParams);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        Release();
    }

    /// <summary>The round's end, for one, closes the popup without <see cref="ClosePopup"/>.</summary>
    protected override void OnDisabled() => Release();

    private void Release()
    {
        SunBurst.KillTweens();
        GameController.InstanceOrNull?.CurrentLevel?.Continue(RoundPauseReason.ExtraTicketPopup);
    }
}
