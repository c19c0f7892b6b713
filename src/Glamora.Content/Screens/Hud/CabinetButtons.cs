namespace Glamora.Content.Screens.Hud;

/// <summary>
/// The cabinet's corner of the HUD, under home and settings: a pink button with a changing cabinet that brings the cabinet
/// down over the player, and, while she is in it, a green one that lifts it off again. A video marker sits on the first
/// while the next use costs a video; the tutorial's hand points at it.
/// </summary>
public static class CabinetButtons
{
    private const float Size = InGamePanelScreen.ButtonSize;
    private const float HandSize = 52f;

    /// <summary>From the button's centre to the hand's, right and down: the fingertip, near the top of the picture, lands a little right of and below the centre.</summary>
    private static readonly Vector2 HandBelow = new(12f, 32f);

    private static readonly Sprite CabinetIcon = Sprite.FromSvg(static () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <rect x="12" y="6" width="40" height="52" rx="6" fill="#ffffff"/>
          <rect x="17" y="11" width="30" height="42" rx="3" fill="#ffd0e4"/>
          <path d="M32 18 a3 3 0 1 1 3 3 l0 2 l10 7 l-26 0 l10 -7" fill="none" stroke="#ffffff" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>
          <circle cx="42" cy="36" r="2.6" fill="#ff5c9d"/>
          <rect x="16" y="56" width="6" height="4" rx="1" fill="#ffffff"/>
          <rect x="42" y="56" width="6" height="4" rx="1" fill="#ffffff"/>
        </svg>
        """, "CabinetIcon");

    private static readonly Sprite HandArt = Sprite.FromSvg(static () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <path d="M22 30 L22 10 a5 5 0 0 1 10 0 L32 26 L44 28 a6 6 0 0 1 5 7 L47 50 a8 8 0 0 1 -8 7 L28 57 a8 8 0 0 1 -6 -3 L12 42 a4.5 4.5 0 0 1 6 -6 Z"
            fill="#ffffff" stroke="#3b2a6b" stroke-width="3.5" stroke-linejoin="round"/>
          <path d="M32 27 L32 38 M40 29 L40 38" stroke="#3b2a6b" stroke-width="3" stroke-linecap="round"/>
        </svg>
        """, "PointingHand");

    /// <summary>The pair of buttons and the hand, in one node of the size of one button, for the HUD's left column.</summary>
    public static UiNode Build()
    {
        var open = Widgets.IconButton(CabinetIcon, "Cabinet", Palette.Brand, Size);
        var close = Widgets.IconButton(Icons.Tick, "CabinetClose", Palette.Go, Size);
        var video = Widgets.Icon(Icons.Video, 24f).Pinned(Place.BottomRight, -5f, -5f);
        open.Node.AddChild(video);
        // The hand hangs below the button, so that its raised finger ends on the button's face and not on the one above.
        var target = new UiNode("HandTarget").Pinned(Place.Centre, HandBelow.X, HandBelow.Y);
        var hand = Widgets.Icon(HandArt, HandSize).Pinned(Place.Centre, HandBelow.X, HandBelow.Y);
        hand.Name = "CabinetHand";
        var rewarded = new RewardedButtonBehaviour { RewardedButton = open, InitializeMethod = RewardedInitializeMethod.Custom };
        var holder = new UiNode("CabinetButtons") { Size = new Vector2(Size) }
            .With(open.Node.Filling(), close.Node.Filling(), target, hand);
        holder.Attach(rewarded);
        holder.Attach(new CabinetButtonElement
        {
            OpenButton = open,
            CloseButton = close,
            AdImg = video,
            HandImage = hand,
            HandTargetTransform = target,
            RewardedButton = rewarded,
        });
        return holder;
    }
}
