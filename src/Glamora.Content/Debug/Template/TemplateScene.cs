using Glamora.Content.Screens;
using Glamora.Content.Screens.Overlays;
using Glamora.Game.Debug.Template.Controllers;
using TemplateCrossfade = Glamora.Game.Debug.Template.Levels.CrossfadeBehaviour;
using TemplateGameController = Glamora.Game.Debug.Template.Controllers.GameController;
using TemplateInGamePanel = Glamora.Game.Debug.Template.Panels.InGamePanel;

namespace Glamora.Content.Debug.Template;

/// <summary>
/// A scene of its own for the template loop: level after level of balloons, each ended by the end panel with its league
/// table, coins and multiplier. The game itself never opens it; start the game with <c>--scene Template</c>.
/// </summary>
public static class TemplateScene
{
    public const string Name = "Template";

    private const int PanelOrder = 10;
    private const int OverlayOrder = 30;
    private const int FadeOrder = 40;

    public static Node Build()
    {
        var panels = Widgets.Screen("Panels", PanelOrder,
            LoadingPanelScreen.Build().Node,
            ViewFrame.Around(nameof(TemplateInGamePanel)).Attach(new TemplateInGamePanel()).Node,
            GameOverPanelScreen.Build().Node);
        var overlays = Widgets.Screen("Overlays", OverlayOrder, NoConnectionScreen.Build().Node);

        var cover = new UiNode("Cover").Having(new Image { Color = Palette.Paper.Light, TakesHits = true }).Filling();
        var fade = Widgets.Screen("Fade", FadeOrder, cover);
        fade.Attach(new TemplateCrossfade { CrossFadeObject = cover });

        return new Node(Name).With(
            new Node("Stats").Having(new TemplateStats()),
            new Node("Camera").Having(new Camera()),
            new Node("UI").Having(new UiRoot()).With(
                panels.Having(new PanelManager { Variations = Definitions(panels) }),
                overlays.Having(new OverlayManager { Variations = Definitions(overlays) })),
            fade,
            new Node("Loop").Having(
                new InGameController { Levels = TemplateLevels.Names, LoadLevel = TemplateLevels.Load },
                new TemplateGameController()));
    }

    private static UiVariationsDictionary Definitions(Node layer) => new() { ["Default"] = new(layer.FindAllInChildren<ContentBase>(includeInactive: true)) };

    /// <summary>Opens the player's stored statistics, which the loop reads, when no game controller has yet.</summary>
    private sealed class TemplateStats : Component
    {
        protected override void OnCreated()
        {
            if (!PlayerStats.IsInitialized)
                PlayerStats.Initialize(PlayerData.Stats);
        }
    }
}
