/*
 * Offers four gallery sheets, each a name with a callback that builds its node tree only when
 * called. Level loads one level and makes its skybox the current sky; End fills in the shared
 * player data, builds the end panel and leaves an Opener on the root to open it. Both write global
 * state that stays changed after the tree is returned.
 */
using Glamora.Content.Debug.Template;
using Glamora.Game.Debug.Template.Panels;

namespace Glamora.Content.Gallery;

/// <summary>The template loop's screens: a level of balloons, and its end panel with the league table, with the face, and after a loss.</summary>
public static class TemplateGallery
{
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("template-level", static () => Level()),
        new("template-end-league", static () => End(ads: true, table: true, success: true)) { SettleSeconds = 5f },
        new("template-end-won", static () => End(ads: false, table: false, success: true)) { SettleSeconds = 2f },
        new("template-end-lost", static () => End(ads: true, table: false, success: false)) { SettleSeconds = 4f },
    ];

    private static Node Level()
    {
        var level = TemplateLevels.Load("Levels/Level_Seaside");
        Sky.Current = level.Skybox;
        return new Node("Template level").With(new Node("Camera").Having(new Camera()), level.Node);
    }

    /// <summary>
    /// The two flags shape the panel as it is built, while success reaches it only later, through
    /// the request.
    /// </summary>
    private static Node End(bool ads, bool table, bool success)
    {
        // Written before the panel is built and opened, so both steps meet the same player
        // whatever the shared data held before.
        PlayerData.Instance.PlayerLevel = 4;
        PlayerData.Instance.CurrencyAmount = 2350;
        PlayerData.Instance.LeaderboardLeagueIndex = 1;
        PlayerData.Instance.LeaderboardPosition = 37;
        var panel = GameOverPanelScreen.Build(ads, table);
        var root = new Node("Template end").With(Widgets.Screen("Panels", panel.Node));
        root.Attach(new Opener { Panel = panel, Request = new GameOverPanelParams { IsSuccess = success, EarnedCoin = 180 } });
        return root;
    }

    /// <summary>Opens the panel once the page is alive, as the loop would.</summary>
    private sealed class Opener : Component
    {
        public required GameOverPanel Panel { get; init; }

        public required GameOverPanelParams Request { get; init; }

        protected override void OnStarted() => Panel.OpenPanel(Request);
    }
}
