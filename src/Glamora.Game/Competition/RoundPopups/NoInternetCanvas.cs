namespace Glamora.Game.Competition.RoundPopups;

/// <summary>Blocks play, and stops the round's clock, while the device is offline.</summary>
public sealed class NoInternetCanvas : SingletonBehaviour<NoInternetCanvas>
{
    private const float GrowTime = 0.5f;

    private Vector3 _initialLoadingScale;
    private Vector3 _initialLoadingIconRotation;
    private bool _open;

    public static bool IsOpen { get; private set; }

    public required Node Container { get; init; }
    public required Button OkButton { get; init; }

    /// <summary>The holder of the spinner.</summary>
    public required Node LoadingTransform { get; init; }

    public required Node LoadingIconTransform { get; init; }

    public void Open()
    {
        OkButton.Clicked -= OnOkClicked;
        OkButton.Clicked += OnOkClicked;
        LoadingTransform.LocalScale = Vector3.Zero;
        LoadingIconTransform.LocalEuler = _initialLoadingIconRotation;
        OkButton.Interactable = true;
        Container.Active = true;
        IsOpen = _open = true;
    }

    public void Close()
    {
        OkButton.Clicked -= OnOkClicked;
        Container.Active = false;
        IsOpen = _open = false;
    }

    protected override void OnAwake()
    {
        World.Keep(Node);
        _initialLoadingScale = LoadingTransform.LocalScale;
        _initialLoadingIconRotation = LoadingIconTransform.LocalEuler;
    }

    /// <summary>A card that is gone holds nothing up: the clock and the offline gate must not wait for it.</summary>
    protected override void OnDestroyed()
    {
        if (_open)
            IsOpen = _open = false;
    }

    private void OnOkClicked()
    {
        if (InternetConnectionController.HasConnection)
        {
            Close();
            return;
        }

        OkButton.Interactable = false;
        Tween spin = LoadingIconTransform.TweenSpin(new Vector3(0f, 0f, 360f), 1f).Eased(Ease.Linear).Forever().InRealTime();

        // A level that ends meanwhile kills the tweens, and the button must come back all the same.
        Tween.Sequence()
            .Add(LoadingTransform.TweenScale(_initialLoadingScale, GrowTime))
            .Pause(1f)
            .Call(() => spin.Kill())
            .Add(LoadingTransform.TweenScale(0f, GrowTime))
            .InRealTime()
            .Finally(() => OkButton.Interactable = true);
    }
}
