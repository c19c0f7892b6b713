using Glamora.Game.Store.MakeUp;

namespace Glamora.Content.Screens.Store;

/// <summary>
/// The make-up chair's faces: a card of face buttons, four to a row, owned faces first. A locked face is dimmed and
/// carries a video button that unlocks it; the close cross lets the player get up.
/// </summary>
public static class FaceSelectionPopupScreen
{
    private const float FaceSize = 104f;

    /// <summary>The card stands on the banner's strip, so that the banner never covers its lower edge.</summary>
    private const float Lift = Ads.BannerStrip.Height + 8f;

    public static FaceSelectionPopup Build()
    {
        var close = Widgets.CloseButton();
        var faces = Widgets.Grid(4, 12f);
        var card = Widgets.Card("Make-up", close, faces);
        return ViewFrame.Around(GameContentTypes.FaceSelectionPopup, card.Pinned(Place.Bottom, 0f, Lift))
            .Attach(new FaceSelectionPopup { Content = faces, Element = Element, CloseButton = close });
    }

    /// <summary>One face: its picture on a white tile, and over it, while it is locked, a video button.</summary>
    private static FaceSelectionPopupElement Element()
    {
        var choose = Widgets.IconButton(Icons.Heart, "Face", Palette.Paper, FaceSize);
        var icon = new Image();
        var face = choose.Node.FindNode("Face")!;
        face.AddChild(icon.Pinned(Place.Centre, 0f, -3f).Sized(FaceSize * 0.86f, FaceSize * 0.86f));
        face.Children[0].Active = false;

        var unlock = Widgets.IconButton(Icons.Video, "Unlock", Palette.Go, 46f, Shape.Circle);
        var rewarded = new FaceSelectionPopupContentButtonRewardedElement();
        unlock.Node.Attach(rewarded);
        unlock.Node.Attach(new RewardedButtonBehaviour { RewardedButton = unlock });
        var tile = new UiNode("Face tile") { Size = new Vector2(FaceSize) }.With(choose.Node.Filling(), unlock.Node.Pinned(Place.BottomRight, -4f, 4f));
        return tile.Attach(new FaceSelectionPopupElement
        {
            StandartButton = choose,
            Icon = icon,
            FaceSelectionPopupContentButtonRewardedElement = rewarded,
        });
    }
}
