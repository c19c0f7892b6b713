namespace Glamora.Content.Screens.Story;

/// <summary>Shows another node while its own is shown, and hides it with its own: a picture's backing that has to go with it.</summary>
internal sealed class ShowsAlong : Component
{
    public required Node Other { get; init; }

    protected override void OnEnabled() => Other.Active = true;

    protected override void OnDisabled() => Other.Active = false;
}
