namespace Glamora.Game.UiFramework.Navigation;

/// <summary>
/// What popups and overlays share: the grow and shrink on real time, so that they work while the game is paused, and the
/// close button that is shown only once a view has fully opened.
/// </summary>
internal static class ViewChrome
{
    private const float ClosedScale = 0.3f;
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.2f;

    public static void GrowIn(Node view, Action opened)
    {
        view.LocalScale = new Vector3(ClosedScale);
        view.TweenScale(1f, GrowSeconds).Eased(Ease.OutBack).InRealTime().Then(opened);
    }

    /// <summary>From the view's present scale; the view is hidden before <paramref name="closed"/> runs.</summary>
    public static void ShrinkOut(Node view, Action closed) =>
        view.TweenScale(ClosedScale, ShrinkSeconds).Eased(Ease.InBack).InRealTime().Then(() =>
        {
            view.Active = false;
            closed();
        });

    public static void ShowCloseButton(Button? button, IReadOnlyList<Node> elements, Action clicked, bool show)
    {
        if (button is null)
            return;

        foreach (var element in elements)
            element.Active = show;
        button.Node.Active = show;

        // Taken off first, so that showing twice never leaves two listeners.
        button.Clicked -= clicked;
        if (show)
            button.Clicked += clicked;
    }
}
