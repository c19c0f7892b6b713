namespace Glamora.Game.UiFramework.Popups;

/// <summary>
/// Shows one popup at a time and keeps every further request in a wait list. Queued requests wait behind the others,
/// stacked ones go in front; the front request opens whenever no popup is open and the active panel allows it.
/// </summary>
public sealed class PopupManager : ContentManagerBase
{
    private const int OrderAboveCanvas = 5;

    private readonly StackQueue<ViewInfo> _waitStackQueue = new();
    private readonly Action<string> _panelOnOpened;
    private readonly Action<bool> _onAllPanelAnimationsFinished;
    private IEnumerator<Wait>? _openFromQueueCoroutine;
    private int _parentOrder;

    public PopupManager()
    {
        _panelOnOpened = PanelOnOpened;
        _onAllPanelAnimationsFinished = OnAllPanelAnimationsFinished;
    }

    /// <summary>Raised when a request is taken into the wait list.</summary>
    public event Action? IncomingPopupScreen;

    /// <summary>Raised when no popup is open and none waits.</summary>
    public event Action? AllPopupsClosed;

    /// <summary>While off, nothing opens from the wait list.</summary>
    public bool ShouldOpenPopup { get; set; } = true;

    public IReadOnlyList<string> PopupsWithTransparentBackground { get; init; } = [];

    public IReadOnlyList<string> PopupsWithNoRaycastingBackground { get; init; } = [];

    public PanelBlackListDictionary PanelBlackList { get; init; } = [];

    /// <summary>Content types that may be waiting or open only once.</summary>
    public ListContainer NoDuplicateList { get; init; } = new();

    public PopupView? ActivePopupView => ActiveView as PopupView;

    public bool IsQueueStackEmpty => _waitStackQueue.Count == 0;

    public int CurrentOrder => _parentOrder + OrderAboveCanvas;

    protected override TroLog Log { get; } = new(nameof(PopupManager), DebugLevels.Info);

    public void Register(string contentType, NavigationType navigationType = NavigationType.Stack) =>
        Register(new PopupParams(contentType, navigationType));

    /// <summary>Asks for a popup through the wait list. A rule that holds it back turns the caller's request into a stacked one.</summary>
    public void Register(PopupParams popupParams)
    {
        Log.Debug("REGISTER POPUP: " + popupParams);
        var info = ViewInfo.CreateOpenInfo(popupParams);
        if (NoDuplicateList.List.Contains(popupParams.ContentType) &&
            (ActivePopupView?.ContentType == popupParams.ContentType || ExistsInQueue(popupParams.ContentType)))
        {
            Log.Warning("Same content with type " + popupParams.ContentType + " exists in queue. Discarding...");
            return;
        }

        IncomingPopupScreen?.Invoke();
        if (IsBlacklisted(popupParams) || !ShouldOpen())
            popupParams.NavigationType = NavigationType.Stack;

        if (popupParams.NavigationType == NavigationType.Stack)
            _waitStackQueue.Push(info);
        else
            _waitStackQueue.Enqueue(info);
        RestartOpening(skipAnimations: false);
    }

    /// <summary>Reopens a popup that was open before, with its last request, ahead of everything that waits.</summary>
    public bool Restore(string contentType, object? restoreArgs = null)
    {
        var info = ViewInfo.CreateRestoreInfo(contentType, restoreArgs);
        if (info.Params is null)
        {
            Log.Warning("ATTEMPTED TO RESTORE A POPUP NEVER OPENED BEFORE! THIS IS NOT ALLOWED!");
            return false;
        }

        Log.Debug("REGISTER POPUP FOR RESTORE: " + info.Params);
        IncomingPopupScreen?.Invoke();
        _waitStackQueue.Push(info);
        RestartOpening(skipAnimations: false);
        return true;
    }

    public ContentBase? Open(string contentType, NavigationType navigationType = NavigationType.Stack) =>
        Open(new PopupParams(contentType, navigationType));

    /// <summary>Opens at once, past the wait list and the rules; a popup that is open stays open.</summary>
    public ContentBase? Open(PopupParams popupParams)
    {
        if (Initialize(popupParams) is null)
            return null;
        popupParams.SortingOrder = CurrentOrder;
        return ActivePopupView!.OpenPopup(popupParams) ? ActivePopupView : null;
    }

    public override void Close()
    {
        Log.Debug("Closing...");
        base.Close();
        if (ActivePopupView is not { } popup)
            return;
        Log.Warning("Closing active view...", "Close");
        popup.ClosePopup();
    }

    public void Close(string contentType)
    {
        if (ActiveView is null || ActiveView.ContentType == contentType)
            Close();
        else
            Log.Warning("Popup is NOT active: " + contentType);
    }

    public void CloseNow()
    {
        Log.Debug("Closing Now!");
        base.Close();
        if (ActivePopupView is not { } popup)
            return;
        Log.Warning("Closing active view Now!", "Close");
        popup.ClosePopupNow();
    }

    public void CloseNow(string contentType)
    {
        if (ActiveView is null || ActiveView.ContentType == contentType)
            CloseNow();
        else
            Log.Warning("Popup is NOT active: " + contentType);
    }

    public void CloseButtonClicked()
    {
        if (ActivePopupView is { } popup)
            popup.CloseButtonClicked();
        else
            Log.Warning("ActivePopupView is NULL!");
    }

    /// <summary>The defined popup of a content type; anything else is a programming error.</summary>
    public PopupView GetPopupView(string contentType) => (PopupView)Definitions[contentType];

    /// <summary>Drops every waiting request, without events; the open popup stays.</summary>
    public void EmptyQueue() => _waitStackQueue.Clear();

    public bool ExistsInQueue(string contentType)
    {
        foreach (var info in _waitStackQueue)
        {
            if (info.Params?.ContentType == contentType)
                return true;
        }

        return false;
    }

    public bool IsBlacklisted(PopupParams? popupParams) => popupParams is not null && IsBlacklisted(popupParams.ContentType);

    /// <summary>
    /// Whether the front request may open now. Only the front is examined, so a blacklisted front request holds back all
    /// behind it; with <paramref name="shouldRegisterForPanelOpen"/> such a wait ends the opening routine until a panel opens.
    /// </summary>
    public bool ShouldOpen(bool shouldRegisterForPanelOpen = false)
    {
        var front = _waitStackQueue.PeekStack();
        if (ShouldOpenPopup && front?.Params is { ForceShow: true })
            return true;

        if (ActivePopupView is { } active && IsBlacklisted(active.ContentType))
        {
            if (shouldRegisterForPanelOpen)
                WaitForNextPanel();
            return false;
        }

        if (front is null)
            return ShouldOpenPopup;

        var blacklisted = IsBlacklisted(front.Params);
        if (shouldRegisterForPanelOpen && blacklisted)
        {
            WaitForNextPanel();
            return false;
        }

        return ShouldOpenPopup && !blacklisted;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _parentOrder = Node.Get<Canvas>()?.SortingOrder ?? 0;
    }

    /// <summary>The next request opens one fixed step of real time and a frame after a popup has closed.</summary>
    protected override void ContentClosed(bool isSuccess)
    {
        base.ContentClosed(isSuccess);
        CoroutineController.DoAfterFixedUpdate(() => RestartOpening(skipAnimations: false));
    }

    // Polled once a frame while requests wait, so it takes the text alone and makes nothing.
    private bool IsBlacklisted(string contentType) =>
        Nav.Panel is { ActiveView: { } panel } && PanelBlackList.TryGetValue(panel.ContentType, out var blacklist) &&
        blacklist.List.Contains(contentType);

    private void RestartOpening(bool skipAnimations)
    {
        // Every opening routine has the same key, so this one replaces any that runs.
        _openFromQueueCoroutine = OpenFromQueue(skipAnimations);
        CoroutineController.StartCoroutine(_openFromQueueCoroutine, overrideIfExists: true);
    }

    private IEnumerator<Wait> OpenFromQueue(bool skipAnimations)
    {
        while (true)
        {
            var shouldOpen = ShouldOpen(shouldRegisterForPanelOpen: true);
            yield return Wait.EndOfFrame;
            if (shouldOpen)
                break;
        }

        if (ActiveView is not null)
            yield break;

        if (!skipAnimations && Nav.Panel?.ActiveView is IPanelAnimationsHandler panel && !panel.IsAnimationsFinished())
        {
            panel.AllAnimationsFinished += _onAllPanelAnimationsFinished;
            yield break;
        }

        if (_waitStackQueue.Pop() is { } info)
        {
            if (info.Restore)
                RestoreEntry(info);
            else
                Open(info.Params!);
        }
        else
        {
            AllPopupsClosed?.Invoke();
        }
    }

    private void RestoreEntry(ViewInfo info)
    {
        var popupParams = info.Params!;
        if (Initialize(popupParams) is null)
            return;
        popupParams.SortingOrder = CurrentOrder;
        ActivePopupView!.RestorePopup(info.RestoreArgs);
    }

    private void WaitForNextPanel()
    {
        Nav.Panel.Opening += _panelOnOpened;
        CoroutineController.StopCoroutine(_openFromQueueCoroutine);
    }

    private void PanelOnOpened(string contentType)
    {
        Nav.Panel.Opening -= _panelOnOpened;
        RestartOpening(skipAnimations: false);
    }

    private void OnAllPanelAnimationsFinished(bool isSkipped)
    {
        if (Nav.Panel?.ActiveView is IPanelAnimationsHandler panel)
            panel.AllAnimationsFinished -= _onAllPanelAnimationsFinished;
        RestartOpening(skipAnimations: true);
    }
}
