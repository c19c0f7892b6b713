namespace Glamora.Content.Screens.Ads;

/// <summary>The loading overlay shown while a video or a popup is being prepared: a turning play mark and "Loading…".</summary>
public static class LoadingScreen
{
    /// <param name="view">The overlay's view, which decides what opening and closing do to the round.</param>
    public static UiNode Build(OverlayView view)
    {
        var mark = Widgets.Icon(Icons.Play, 90f, Palette.Brand.Main);
        var overlay = new UiNode(AdContentTypes.LoadingOverlay).Filling().With(
            Widgets.Overlay(),
            Widgets.Surface(Palette.Paper, Widgets.Column(16f, mark, Widgets.Label("Loading…", 28f))).Pinned(Place.Centre));
        view.ContentType = AdContentTypes.LoadingOverlay;
        overlay.Attach(view);
        overlay.Attach(new Spinner { Mark = mark });
        return overlay;
    }

    /// <summary>Turns the mark on real time, so that it turns while the game stands still.</summary>
    public sealed class Spinner : Component
    {
        public required Node Mark { get; init; }

        protected override void OnFrame() => Mark.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -Clock.RealDeltaTime * 4f);
    }
}
