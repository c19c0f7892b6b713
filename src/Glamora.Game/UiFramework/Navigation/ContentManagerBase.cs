namespace Glamora.Game.UiFramework.Navigation;

/// <summary>
/// Holds at most one active view of its kind and opens views by content type. The kinds (panels, popups, overlays) decide
/// whether a view may open; this base only tracks the active one and relays its events.
/// </summary>
public abstract class ContentManagerBase : Component
{
    private const string DefaultVariation = "Default";

    private readonly Dictionary<Type, string> _typeDictionary = [];
    private readonly Action _contentOpened;
    private readonly Action<bool> _contentClosed;
    private readonly Action<string> _previousContentClosed;
    private Action? _doAfterCloseAction;

    protected ContentManagerBase()
    {
        // Bound once, through the virtual slots, so that a kind's override is what runs and removal finds the same delegate.
        _contentOpened = ContentOpened;
        _contentClosed = ContentClosed;
        _previousContentClosed = OnPreviousContentClosed;
    }

    public event Action<string>? Opening;

    public event Action<string>? Opened;

    public event Action<string>? Closing;

    public event Action<string>? Closed;

    public event Action<string>? ActiveViewChanged;

    public UiVariationsDictionary Variations { get; init; } = new() { [DefaultVariation] = [] };

    public ContentDefinitionDictionary Definitions
    {
        get
        {
            if (Variations.TryGetValue(DefaultVariation, out var definitions))
                return definitions;

            Log.Warning("Variation " + DefaultVariation + " definitions does not exist. Fallback to Default.");
            return Variations[DefaultVariation] = [];
        }
    }

    public ContentParams? ActiveParams { get; protected set; }

    public ContentBase? ActiveView { get; protected set; }

    protected virtual TroLog Log { get; } = new(nameof(ContentManagerBase), DebugLevels.Info);

    public virtual ContentBase? Initialize(ContentParams? contentParams)
    {
        if (contentParams is null)
        {
            Log.Warning("Content Params could NOT be found!");
            return null;
        }

        if (!Definitions.TryGetValue(contentParams.ContentType, out var view))
        {
            Log.Warning("Content Definition could NOT be found!");
            return null;
        }

        Opening?.Invoke(contentParams.ContentType);
        ActiveParams = contentParams;
        ActiveView = view;
        ActiveViewChanged?.Invoke(contentParams.ContentType);
        view.Opened += _contentOpened;
        view.Closed += _contentClosed;
        return view;
    }

    public virtual void Close()
    {
        if (ActiveView is not null)
            Closing?.Invoke(ActiveView.ContentType);
    }

    /// <summary>Closes the active view; the action runs one fixed step of real time after the close, or at once when none is open.</summary>
    public void CloseAndDo(Action? onClosed)
    {
        if (ActiveView is null)
        {
            onClosed?.Invoke();
            return;
        }

        if (onClosed is not null)
            _doAfterCloseAction = onClosed;
        Closed += _previousContentClosed;
        Close();
    }

    public virtual void UpdateContent(string contentType) => UpdateContent(new ContentParams(contentType));

    public virtual void UpdateContent(ContentParams contentParams)
    {
        if (ActiveView is not null && ActiveView.ContentType == contentParams.ContentType && Initialize(contentParams) is not null)
            ActiveView.UpdateContent(contentParams);
    }

    public bool CompareActiveContentType(string contentType) => ActiveView is not null && ActiveView.ContentType == contentType;

    /// <summary>The view of a class that was defined when the manager started. Anything else is a programming error.</summary>
    public T GetDefinition<T>() where T : ContentBase => (T)Definitions[_typeDictionary[typeof(T)]];

    public void AddDefinition(string contentType, ContentBase content, string variation)
    {
        if (!Variations.TryGetValue(variation, out var definitions))
        {
            Log.Warning("Variation " + variation + " does not exist. Adding new.");
            Variations[variation] = definitions = [];
        }

        if (!definitions.TryAdd(contentType, content))
            Log.Warning(contentType + " alreadys EXISTS in definitions!");
    }

    protected override void OnStarted()
    {
        foreach (var (contentType, view) in Definitions)
            _typeDictionary.TryAdd(view.GetType(), contentType);
    }

    /// <summary>The active view has finished opening.</summary>
    protected virtual void ContentOpened()
    {
        if (ActiveView is null || ActiveParams is null)
        {
            Log.Warning("ActiveView is NULL!");
            return;
        }

        ActiveView.Opened -= _contentOpened;
        Opened?.Invoke(ActiveParams.ContentType);
        Log.Info("Content Opened: " + ActiveParams.ContentType);
    }

    /// <summary>The active view has finished closing. Listeners of <see cref="Closed"/> already see no active view.</summary>
    protected virtual void ContentClosed(bool isSuccess)
    {
        if (ActiveView is null || ActiveParams is null)
        {
            Log.Warning("ActiveView is NULL!");
            return;
        }

        var contentType = ActiveParams.ContentType;

        // A view that closes before it has finished opening must not report that opening later, to whatever is open then.
        ActiveView.Opened -= _contentOpened;
        ActiveView.Closed -= _contentClosed;
        ActiveView = null;
        ActiveParams = null;
        Closed?.Invoke(contentType);
    }

    private void OnPreviousContentClosed(string closedContentType)
    {
        Closed -= _previousContentClosed;
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            // Cleared before the call, so that an action which itself closes and waits keeps its own follow-up.
            var action = _doAfterCloseAction;
            _doAfterCloseAction = null;
            action?.Invoke();
        });
    }
}
