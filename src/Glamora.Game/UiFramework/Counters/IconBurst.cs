namespace Glamora.Game.UiFramework.Counters;

/// <summary>
/// How a burst of reward icons moves: each spreads out from the start, waits a moment, and flies to the target in world
/// space. The icons leave one after another, 0.05 s apart.
/// </summary>
internal static class IconBurst
{
    private const float StaggerSeconds = 0.05f;
    private const float SpreadSeconds = 0.5f;
    private const float PauseSeconds = 0.2f;
    private const int SpreadUnits = 150;

    public static void Reset(IReadOnlyList<Node> icons, bool hide)
    {
        foreach (var icon in icons)
        {
            icon.LocalPosition = Vector3.Zero;
            icon.LocalScale = Vector3.One;
            if (hide)
                icon.Active = false;
        }
    }

    /// <summary><paramref name="arrived"/> hears the index of each icon as it lands.</summary>
    public static void Fly(IReadOnlyList<Node> icons, Func<Vector3> target, float flightSeconds, Action<int> arrived)
    {
        for (var i = 0; i < icons.Count; i++)
        {
            var icon = icons[i];
            var index = i;
            var spread = new Vector3(Rng.Range(-SpreadUnits, SpreadUnits), Rng.Range(-SpreadUnits, SpreadUnits), 0f);
            icon.Active = true;
            icon.TweenLocalPosition(spread, SpreadSeconds).After(StaggerSeconds * (i + 1)).Then(() =>
                icon.TweenPosition(target(), flightSeconds).Eased(Ease.InSine).After(PauseSeconds).Then(() =>
                {
                    icon.Active = false;
                    icon.KillTweens();
                    arrived(index);
                }));
        }
    }
}
