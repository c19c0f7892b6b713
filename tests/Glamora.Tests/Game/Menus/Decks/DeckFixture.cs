using Glamora.Content.Screens;
using Glamora.Content.Screens.Decks;
using Glamora.Game.Competition.Hud;

namespace Glamora.Tests.Game.Menus.Decks;

/// <summary>The kept screens with the deck controller, the HUD's deck buttons and the remote switch as the backend sends it.</summary>
internal static class DeckFixture
{
    public static DeckController Controller => DeckController.Instance;

    public static InGamePanel Hud => (InGamePanel)Nav.Panel.GetPanelView(GameContentTypes.InGamePanel)!;

    /// <summary>The backend's settings arrive with the deck switch.</summary>
    public static void Receive(bool deckEnabled) =>
        ((TroGmRemoteSettings)TroGm.RemoteSettings).OrvGmOnInitialized(
            new() { ["settings"] = $"{{\"deckEnabled\":{(deckEnabled ? "true" : "false")}}}" }, new TroGmGameSettings());

    public static void Build()
    {
        World.Add(KeptUi.Build());
        TestWorld.Frames();
    }

    public static void RoundStarts() => Raise(typeof(TournamentController), nameof(TournamentController.RoundStarted), new StandardLevelInfo());

    /// <summary>Raises a class-level event as its publisher does.</summary>
    public static void Raise(Type publisher, string name, params object[] arguments)
    {
        var field = publisher.GetField(name, System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!;
        ((Delegate?)field.GetValue(null))?.DynamicInvoke(arguments);
    }

    /// <summary>A catalogue of the given ratings, with ids from 0.</summary>
    public static EmojiDeckSO Emojis(params DeckItemRating[] ratings) => new()
    {
        Emojis = [.. ratings.Select((rating, i) => new Emoji
        {
            ID = i,
            DeckItemRating = rating,
            Icon = DeckEmojiArt.Okay,
            EmojiAnimation = () => EmojiFigure.Build(DeckEmojiArt.Okay, new EmojiMotion()),
        })],
    };
}
