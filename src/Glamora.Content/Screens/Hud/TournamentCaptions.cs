namespace Glamora.Content.Screens.Hud;

/// <summary>The names of the tournaments, shown while a stage's theme is being chosen; after the last they begin again.</summary>
public static class TournamentCaptions
{
    public static IReadOnlyList<string> All { get; } =
        ["Rising Star Cup", "Sparkle Cup", "Glitter Cup", "Runway Cup", "Diamond Cup", "Superstar Cup"];
}
