namespace Glamora.Game.UiFramework.Navigation;

/// <summary>
/// A screen of any kind. It is shown by activating its node; its manager hears through <see cref="Opened"/> and
/// <see cref="Closed"/> when it has finished opening and closing.
/// </summary>
public abstract class ContentBase : UiComponent
{
    protected ContentBase() => ContentType = GetType().Name;

    /// <summary>By convention the class's name; overwritten from the request at each opening.</summary>
    public string ContentType { get; set; }

    public Action<bool>? CloseCallback { get; set; }

    public Action? OpenCallback { get; set; }

    /// <summary>The request of the last opening; null until the view first opens.</summary>
    public ContentParams? Params { get; set; }

    /// <summary>The outcome that the view reports when it closes.</summary>
    public bool IsSuccess { get; set; }

    public event Action? Opening;

    public event Action? Opened;

    public event Action<bool>? Closed;

    public virtual void Open(ContentParams contentParams)
    {
        Initialize(contentParams);
        InternalActivateContent();
    }

    public virtual void UpdateContent(ContentParams contentParams) => Initialize(contentParams);

    public virtual void Close() => Node.Active = false;

    public virtual void OnOpened()
    {
        Opened?.Invoke();
        OpenCallback?.Invoke();
    }

    public virtual void OnClosed()
    {
        Closed?.Invoke(IsSuccess);
        CloseCallback?.Invoke(IsSuccess);
    }

    public void Initialize(ContentParams contentParams)
    {
        Params = contentParams;
        OpenCallback = contentParams.OpenCallback;
        CloseCallback = contentParams.CloseCallback;
        ContentType = contentParams.ContentType;
    }

    public bool UpdateView(ContentParams contentParams)
    {
        UpdateContent(contentParams);
        return true;
    }

    public void InternalActivateContent()
    {
        Node.Active = true;
        OnOpening();
    }

    public void OnOpening() => Opening?.Invoke();
}
