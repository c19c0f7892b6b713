/*
 * Lays out the parts of a round one page at a time, without a round running. The HUD and the
 * popups are flat screens that an AfterStart action switches into the wanted state after they
 * start. The roulette and the name plates stand in space instead, so those pages bring a camera of
 * their own. Only the HUD page writes to PlayerData here, and it does so before its panel is
 * built.
 */
using Glamora.Content.Scenes.StartRoom;
using Glamora.Content.Screens.Hud;
using Glamora.Content.Screens.RoundPopups;

namespace Glamora.Content.Gallery;

/// <summary>The gallery's pages of a round: the HUD with all its buttons while the theme is chosen and while the clock runs, the roulette, the round's popups and the name plates.</summary>
public static class RoundGallery
{
    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("round-hud-start", static () => Hud(wearing: false)) { SettleSeconds = 1.5f },
        new("round-hud-wearing", static () => Hud(wearing: true)) { SettleSeconds = 1.5f },
        new("round-roulette", Roulette) { SettleSeconds = 1f },
        new("round-extra-ticket", static () => Popup(ExtraTicketPopupScreen.Build())) { SettleSeconds = 1f },
        new("round-combine-maker", static () => Popup(CombineMakerPopupScreen.Build())) { SettleSeconds = 1f },
        new("round-no-internet", NoInternet) { SettleSeconds = 1f },
        new("round-name-plates", NamePlates) { Width = 960, Height = 540 },
    ];

    /// <summary>
    /// Both HUD pages build the same tree; the flag only decides in the pose which parts show.
    /// </summary>
    private static Node Hud(bool wearing)
    {
        PlayerData.Instance.TicketAmount = 7;
        var panel = new InGamePanelScreen { LeftButtons = [CabinetButtons.Build()] }.Build();
        var page = Widgets.Screen("Page", Screens.Backdrop.Fill(), panel.Node);
        return new Node("HudPage").With(page, Screens.Ads.HouseAdScreens.Banner()).With(new Node("Pose").Having(new AfterStart(() =>
        {
            panel.Node.Active = true;
            panel.LevelText.Value = "LEVEL 3";
            // The pose finds parts by type or by node name, hidden ones included, and expects each
            // to exist: renaming "Clock", "ClockShown" or "Cabinet" still compiles but fails when
            // the page starts.
            var theme = panel.Node.FindInChildren<ThemeTextElement>(includeInactive: true)!.Container;
            var tournament = panel.Node.FindInChildren<TournamentTextElement>(includeInactive: true)!.Container;
            var clock = (UiNode)panel.Node.FindNode("Clock", includeInactive: true)!;
            // The theme and the clock show together while wearing, and the tournament text and
            // start button show otherwise, so the two sets never appear at once.
            theme.Active = wearing;
            theme.FindInChildren<Text>(includeInactive: true)!.Value = "Christmas";
            tournament.Active = !wearing;
            clock.Active = wearing;
            // The clock takes the position of the "ClockShown" node, so moving that node in the
            // panel moves the clock here as well.
            clock.AnchoredPosition = ((UiNode)panel.Node.FindNode("ClockShown", includeInactive: true)!).AnchoredPosition;
            clock.FindInChildren<Text>(includeInactive: true)!.Value = "148";
            panel.StartButton.Node.Active = !wearing;
            panel.Joystick.Node.Active = wearing;
            panel.Node.FindInChildren<ProfileButtonElement>(includeInactive: true)!.Node.Active = true;
            panel.EmojiDeckButtonElement.Node.Active = wearing;
            panel.TextDeckButtonElement.Node.Active = wearing;
            panel.Node.FindNode("Cabinet", includeInactive: true)!.Active = wearing;
        })));
    }

    private static Node Roulette()
    {
        var (sign, cards) = ThemeRoulette.Build(2.6f);
        // One title for each card, by index; a roulette built with more than four cards would run
        // past the end.
        var titles = (string[])["Tennis", "Christmas", "Witch", "Beach"];
        var stage = new Node("Stage").With(sign, new Node("Pose").Having(new AfterStart(() =>
        {
            for (var i = 0; i < cards.Count; i++)
            {
                cards[i].Initialize(ThemeSelectionController.SPACING);
                // All the cards share one subcategory and icon, so only the title tells them
                // apart.
                cards[i].SetTheme(new ThemeData(Subcategory.Christmas, titles[i], "", Icons.Shirt));
                // The move is told not to change the theme, so the titles just set stay on the
                // cards.
                cards[i].Move(0.52f, changeTheme: false);
            }
        })));
        var camera = new Node("Camera").At(0, 0, -6.5f).Having(new Camera { FieldOfView = 40, Sky = new Sky(Palette.Lilac, Palette.Blush, Palette.Room) });
        // Aimed after it is placed, since the direction depends on where the camera stands.
        camera.LookAt(Vector3.Zero);
        return stage.With(camera, StartRoomScreen.Build());
    }

    /// <summary>
    /// Takes any built popup and shows it open over a dimmed backdrop, setting its node directly
    /// instead of asking the popup to open.
    /// </summary>
    private static Node Popup(PopupView popup)
    {
        var page = Widgets.Screen("Page", Screens.Backdrop.Fill(), new Image { Color = Palette.Dim }.Filling(), popup.Node);
        return page.With(new Node("Pose").Having(new AfterStart(() =>
        {
            popup.Node.Active = true;
            popup.Node.LocalScale = Vector3.One;
        })));
    }

    private static Node NoInternet()
    {
        var canvas = NoInternetCanvasScreen.Build();
        // The canvas stands beside the wall as a screen of its own and is opened by its own Open,
        // unlike the popups above.
        return new Node("Page").With(Widgets.Screen("Wall", -1, Screens.Backdrop.Fill()), canvas.Node, new Node("Pose").Having(new AfterStart(canvas.Open)));
    }

    private static Node NamePlates()
    {
        var stage = new Node("Stage");
        var flags = Tables.NamePool.Build();
        var i = 0;
        foreach (var (flag, names) in flags)
        {
            var plate = NamePlateScreen.Build(default);
            // Four plates to a row, centred across, with whole-number division giving the row:
            // plate 5 is second in the second row, at x = (1 - 1.5) * 1.05 = -0.525 and y = 1.1 -
            // 0.55 = 0.55. Dividing after the multiplication would make the rows slope.
            plate.Node.LocalPosition = new Vector3((i % 4 - 1.5f) * 1.05f, 1.1f - i / 4 * 0.55f, 0f);
            // Each flag takes a name from a different place in its list, wrapping round when the
            // list is shorter; an empty list would fail on the remainder.
            plate.Initialize(flag, names.Names[i % names.Names.Count]);
            stage.AddChild(plate.Node);
            i++;
        }

        // Level with the second row, which is the middle while there are three rows, or nine to
        // twelve flags; further rows would hang lower in the view.
        var camera = new Node("Camera").At(0, 0.55f, -3.6f).Having(new Camera { FieldOfView = 40, Sky = new Sky(Palette.Lilac, Palette.Blush, Palette.Room) });
        camera.LookAt(new Vector3(0, 0.55f, 0));
        return stage.With(camera);
    }

    /// <summary>Runs once the page is in the world and its own start hooks have run.</summary>
    private sealed class AfterStart(Action action) : Component
    {
        protected override void OnStarted() => action();
    }
}
