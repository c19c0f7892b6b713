/*
 * Builds the whole node tree of the end-of-level panel in code, then attaches the GameOverPanel
 * component and hands it the parts it has to drive. The build runs from the top area through the
 * group with ads and the group without to the coin burst, since later pieces refer to earlier
 * ones. Both claim groups and both results, table and face, are built whatever the arguments say.
 * The two flags are only passed on to the component, which receives everything it needs to choose
 * between them.
 */
using Glamora.Content.Screens;
using Glamora.Content.Screens.Hud;
using Glamora.Game.Debug.Template.Panels;
using TemplateRewardedButton = Glamora.Game.Debug.Template.Ui.RewardedButtonBehaviour;

namespace Glamora.Content.Debug.Template;

/// <summary>
/// The template's end-of-level panel: the result drops in from the top with the league table or the face, the coin
/// counter sits at the top right, and below are the amount and the claim (with ads: the multiplier strip, its swinging
/// arrow, a video claim and "No, thanks").
/// </summary>
public static class GameOverPanelScreen
{
    /// <summary>
    /// Symmetrical, with the highest value in the middle field.
    /// </summary>
    private static readonly int[] DefaultMultipliers = [2, 3, 5, 3, 2];
    /// <summary>
    /// Sizes the fields and also enters the gauge's span below, so the arrow's end points follow
    /// when it changes.
    /// </summary>
    private const float FieldWidth = 76f;

    /// <param name="multipliers">The fields under the gauge, left to right.</param>
    public static GameOverPanel Build(bool adsAvailable = true, bool leaderboardActive = true, IReadOnlyList<int>? multipliers = null)
    {
        multipliers ??= DefaultMultipliers;
        // Made early because the coin burst takes this counter's icon as its target.
        var coins = HudCounters.Coins();
        var message = Widgets.Title("LEVEL 1\nCOMPLETED!", 44f, Palette.Brand);
        message.Rect.Size = new Vector2(460f, 110f);

        // Added to the emoji area before the face, which keeps the rays behind it. The panel also
        // gets this node by itself.
        var glow = new UiNode("Glow").Having(new Image { Sprite = TemplateEmojis.Glow, Fit = PictureFit.Contain }).Sized(320f, 320f);
        var emoji = new Image { Sprite = TemplateEmojis.Victory, Fit = PictureFit.Contain };
        var emojiArea = new UiNode("Emoji") { Size = new Vector2(320f, 320f) }.With(glow, new UiNode("Face").Having(emoji).Sized(200f, 200f));
        // Built with the default leagues, even when leaderboardActive is false.
        var table = LeagueTableScreen.Build();

        // The top area fills the panel once it has dropped in; the panel places the table or the face about its middle.
        var top = new UiNode("Top").Filling();
        top.With(message.Pinned(Place.Top, 0f, 18f), emojiArea, table.Node);

        // With ads: the multiplier strip with its arrow, the amount, the video claim and the plain reject.
        var fields = new List<MultiplierField>();
        var strip = Widgets.Row(4f);
        foreach (var value in multipliers)
        {
            // The highest threshold is tested first: 5 and up is brand pink, 3 and 4 are gold,
            // anything lower is blue. The defaults therefore run blue, gold, pink, gold, blue. The
            // field's swatch repeats the same test and has to be changed with it.
            var label = Widgets.Caption("x" + value, value >= 5 ? Palette.Brand : value >= 3 ? Palette.Gold : Palette.Blue, 28f);
            var swatch = value >= 5 ? Palette.Brand : value >= 3 ? Palette.Gold : Palette.Blue;
            var field = new UiNode($"x{value}").Having(new Image { Sprite = Surfaces.Of(swatch, Shape.Card) }).Sized(FieldWidth, 56f).With(label.Pinned(Place.Centre));
            strip.AddChild(field);
            // Keeps the fields in the strip's left-to-right order, each with its number beside the
            // label, so the value need not be read back from the text.
            fields.Add(new MultiplierField(field, label, value));
        }

        // Half the strip's width, counting one gap of 4 per field: (76 + 4) * 5 / 2 = 200. Pulling
        // each end in by 8 puts the markers at -192 and 192, just inside the outer fields. The 4
        // must match the gap given to the row above.
        var span = ((FieldWidth + 4f) * multipliers.Count) / 2f;
        var start = new UiNode("Gauge start") { IsLoose = true, AnchoredPosition = new Vector2(-span + 8f, 44f) };
        var end = new UiNode("Gauge end") { IsLoose = true, AnchoredPosition = new Vector2(span - 8f, 44f) };
        var gauge = new UiNode("Gauge") { IsLoose = true, AnchoredPosition = start.AnchoredPosition }
            .Having(new Image { Sprite = Icons.Arrow, Color = Palette.Ink.Main, Fit = PictureFit.Contain }).Sized(40f, 40f);
        // The arrow picture points right; a quarter turn clockwise makes it point down at the
        // strip.
        gauge.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        // The width is fixed at 420, not worked out from the count: five fields with their four
        // gaps take 396.
        var multiplierArea = new UiNode("Multiplier") { Size = new Vector2(420f, 120f) }.With(strip.Pinned(Place.Bottom), start, end, gauge);

        var adAmount = Widgets.Title("+150", 44f, Palette.Gold);
        var adAmountArea = AmountArea(adAmount);
        var multiplied = Widgets.Caption("300", Palette.Go, 30f);
        var claim = Widgets.GoButton("CLAIM", Icons.Video, 300f);
        // The negative offset hangs the multiplied amount below the button's lower edge, in the
        // space left above the reject button.
        claim.Node.AddChild(Widgets.Row(6f, Widgets.Icon(Icons.Coin, 30f), multiplied.Node).Pinned(Place.Bottom, 0f, -36f));
        var reject = Widgets.PlainButton("No, thanks", null, 220f);
        // An empty node that only marks a position. It is pinned level with the amount and handed
        // over as InitialCoinTransform.
        var adCoinsFrom = new UiNode("Coins from") { IsLoose = true };
        var adGroup = new UiNode("With ads") { Size = new Vector2(540f, 420f) }.Pinned(Place.Bottom, 0f, 0f).With(
            multiplierArea.Pinned(Place.Top, 0f, 0f), adAmountArea.Pinned(Place.Top, 0f, 128f), adCoinsFrom.Pinned(Place.Top, 0f, 150f),
            claim.Pinned(Place.Top, 0f, 206f), reject.Pinned(Place.Top, 0f, 352f));

        // This group has its own amount, claim button and coin marker and shares none with the
        // group above, so either can be shown alone. Both are pinned to the same spot at the
        // bottom.
        var plainAmount = Widgets.Title("+150", 44f, Palette.Gold);
        var plainAmountArea = AmountArea(plainAmount);
        var plainClaim = Widgets.GoButton("CLAIM", Icons.Coin, 300f);
        var plainCoinsFrom = new UiNode("Coins from") { IsLoose = true };
        var plainGroup = new UiNode("Without ads") { Size = new Vector2(540f, 300f) }.Pinned(Place.Bottom, 0f, 0f).With(
            plainAmountArea.Pinned(Place.Top, 0f, 20f), plainCoinsFrom.Pinned(Place.Top, 0f, 44f), plainClaim.Pinned(Place.Top, 0f, 130f));

        var burst = HudCounters.CoinBurst();
        burst.TargetPosition = coins.CoinBundleIcon;
        // Sits on the claim button's own node. The panel thus reaches one button by two ways:
        // through this component and as the ad group's ClaimButton.
        var rewarded = claim.Node.Attach(new TemplateRewardedButton { RewardedButton = claim, Reason = "template-claim" });

        // The backdrop goes in first and the burst last, so the coins come after everything they
        // fly across.
        var frame = ViewFrame.Around(GameOverPanelParams.ContentTypeName,
            Backdrop.Fill(), top, adGroup, plainGroup, coins.Node.Pinned(Place.TopRight, -18f, 22f), burst.Node);
        // Attach returns the component, which is what callers get. The counter's node is cast
        // because the property wants a UiNode; a node of another kind would throw here.
        return frame.Attach(new GameOverPanel
        {
            RewardedButton = rewarded,
            VictoryEmoji = TemplateEmojis.Victory,
            DefeatEmoji = TemplateEmojis.Defeat,
            MultiplierFields = fields,
            TopArea = top,
            CurrencyElement = (UiNode)coins.Node,
            EmojiArea = emojiArea,
            LevelCompleteMessage = message,
            EmojiBackground = glow,
            EmojiImage = emoji,
            MovingCoin = burst,
            RejectButton = reject,
            MultipliedAmountText = multiplied,
            UiGroupWithAd = new AdGroup
            {
                MultiplierArea = multiplierArea,
                EarnedAmountArea = adAmountArea,
                GroupMainObject = adGroup,
                EarnedAmountText = adAmount,
                ClaimButton = claim,
                MultiplierGauge = gauge,
                MultiplierGaugeStartPos = start,
                MultiplierGaugeEndPos = end,
                InitialCoinTransform = adCoinsFrom,
            },
            UiGroupWithNoAd = new NonAdGroup
            {
                EarnedAmountArea = plainAmountArea,
                GroupMainObject = plainGroup,
                ClaimButton = plainClaim,
                EarnedAmountText = plainAmount,
                InitialCoinTransform = plainCoinsFrom,
            },
            LeaderboardTableElement = table,
            IsLeaderboardActive = leaderboardActive,
            AdsAvailable = adsAvailable,
        });
    }

    /// <summary>
    /// The caller keeps its own reference to the text, so the amount can be changed after it is
    /// wrapped in the row.
    /// </summary>
    private static UiNode AmountArea(Text amount) =>
        Widgets.Row(10f, Widgets.Icon(Icons.Coin, 54f), amount.Node);
}
