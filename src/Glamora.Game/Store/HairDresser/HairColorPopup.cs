namespace Glamora.Game.Store.HairDresser;

/// <summary>
/// The row of hair colours that the player sees seated at the hair dresser. Each swatch dyes her hair at once; the exit
/// button lets her get up. It has no close button of the popup kind: the exit button is the way out.
/// </summary>
public sealed class HairColorPopup : PopupView
{
    private HairColorParams? _params;

    /// <summary>Makes one swatch.</summary>
    public required Func<HairColorElement> HairElement { get; init; }

    public required Node ColorsParent { get; init; }

    /// <summary>The list that the player's outfit takes its hair colours from, so that an index names the same colour.</summary>
    public required ColorDataSO ColorData { get; init; }

    public uint MaxColors { get; init; } = 12;

    public required Button Exit { get; init; }

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        _params = popupParams as HairColorParams;
        TournamentController.RoundEnded += OnRoundEnded;
    }

    public override void OnClosed()
    {
        base.OnClosed();
        TournamentController.RoundEnded -= OnRoundEnded;
    }

    public void ChangeColor(int c)
    {
        if (c < 0 || c >= ColorData.Colors.Count || GameController.Instance.CurrentLevel is not { } level)
        {
            return;
        }

        level.PlayerBehaviour.OutfitController.SetHairColor(c);
        SoundManager.InstanceOrNull?.PlaySimpleSound(OneShotSoundType.DyeHair);
    }

    public void ExitButton()
    {
        Nav.Popup.CloseNow(GameContentTypes.HairColorPopup);
        var input = InputController.Instance;
        input.Toggle(false);
        if (GameController.Instance.CurrentLevel is { } level)
        {
            level.PlayerBehaviour.StateController.SwitchState<PlayerIdleState>();
        }

        CameraController.Instance.ChangeCamera(CameraType.Player, () => input.Toggle(true));
        _params?.OnClose?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var index = 0; index < ColorData.Colors.Count && index < MaxColors; index++)
        {
            var swatch = HairElement();
            ColorsParent.AddChild(swatch.Node);
            swatch.Initialize(index, ColorData.Colors[index]);
        }

        Exit.Clicked += ExitButton;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        HairColorElement.SelectedNewColor += ChangeColor;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HairColorElement.SelectedNewColor -= ChangeColor;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Exit.Clicked -= ExitButton;
        TournamentController.RoundEnded -= OnRoundEnded;
    }

    private void OnRoundEnded(StandardLevelInfo info) => ClosePopupNow();
}
