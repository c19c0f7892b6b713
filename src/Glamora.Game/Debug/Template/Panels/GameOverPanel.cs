/*
 * Runs the end-of-level panel from opening to payout. Open stores the request, wires the layout
 * once through InitializePanel, refreshes it through UpdatePanel and starts the drop of the top
 * area. After the drop, and after the table's climb if the table is shown, the shrunken elements
 * grow and the buttons become usable. A claim or a reject ends in TakeCoins, which pays
 * ResultEarnedAmount; the moving gauge keeps rewriting that amount, so it has to stop before the
 * amount is read. OnClosed puts scales and position back for the next opening.
 */
using System.Globalization;
using Glamora.Game.Debug.Template.League;
using Glamora.Game.UiFramework.Counters;
using RewardedButtonBehaviour = Glamora.Game.Debug.Template.Ui.RewardedButtonBehaviour;

namespace Glamora.Game.Debug.Template.Panels;

/// <summary>
/// The template's end-of-level panel: the result, the coins earned, and the league table or an emoji. With ads a gauge
/// swings over multiplier fields and the claim plays a video for the amount under it; a reject takes the plain amount.
/// Either way the coins then fly to the counter, which hands back to the loop.
/// </summary>
public sealed class GameOverPanel : PanelView
{
    public const float TopPanelDropTime = 0.35f;
    public const float ShrinkElementsExpansionTime = 0.2f;
    public const string MissingParams = "Panel params required for opening the GameOverPanel.";

    private const float GaugeSwingSeconds = 0.6f;
    private const float GlowTurnSeconds = 5f;
    private const float CountDownSeconds = 1f;
    private const float RejectGrowSeconds = 0.25f;
    private const float RejectDelay = 2f;
    /// <summary>
    /// The resting place of the top area while closed; the opening drop moves its y from here to 0.
    /// </summary>
    private static readonly Vector2 TopAreaRaised = new(0f, 225f);

    private readonly TroLog _log = new(nameof(GameOverPanel), DebugLevels.Debug);
    /// <summary>
    /// Filled once during initialization. Its elements have zero scale until the drop and any climb
    /// are over, and OnClosed shrinks them again.
    /// </summary>
    private readonly List<UiNode> _shrinkedElements = [];
    /// <summary>
    /// Set by Open before the rest of the panel reads it through Request, which assumes that it is
    /// not null.
    /// </summary>
    private GameOverPanelParams? _params;
    private Text? _earnedAmountText;
    private Button? _claimButton;
    private Tween? _emojiBackgroundTweener;
    private bool _isFirstOpen = true;
    /// <summary>
    /// The amount a claim would pay at this moment; the setter of ResultEarnedAmount keeps the
    /// shown text equal to it.
    /// </summary>
    private int _resultEarnedAmount;

    public required RewardedButtonBehaviour RewardedButton { get; init; }

    public required Sprite VictoryEmoji { get; init; }

    public required Sprite DefeatEmoji { get; init; }

    /// <summary>In screen order, left to right.</summary>
    public required IReadOnlyList<MultiplierField> MultiplierFields { get; init; }

    public required UiNode TopArea { get; init; }

    public required UiNode CurrencyElement { get; init; }

    public required UiNode EmojiArea { get; init; }

    public required Text LevelCompleteMessage { get; init; }

    public required Node EmojiBackground { get; init; }

    public required Image EmojiImage { get; init; }

    public required MovingCoinAnimator MovingCoin { get; init; }

    public required Button RejectButton { get; init; }

    public required Text MultipliedAmountText { get; init; }

    public required AdGroup UiGroupWithAd { get; init; }

    public required NonAdGroup UiGroupWithNoAd { get; init; }

    public required LeaderboardTableElement LeaderboardTableElement { get; init; }

    /// <summary>Show the league table in place of the emoji.</summary>
    public bool IsLeaderboardActive { get; init; }

    /// <summary>Use the layout with the gauge, the rewarded claim and the reject button.</summary>
    public bool AdsAvailable { get; init; }

    public int ResultEarnedAmount
    {
        get => _resultEarnedAmount;
        private set
        {
            _resultEarnedAmount = value;
            MultipliedAmountText.Value = value.KiloFormat();
        }
    }

    public bool IsGaugeMoving { get; private set; }

    public override void Open(PanelParams panelParams)
    {
        // Parameters of another type leave the panel as it was: the method returns before any
        // state changes and before the base class opens.
        if (panelParams is not GameOverPanelParams gameOver)
        {
            _log.Debug(MissingParams);
            return;
        }

        _params = gameOver;
        // The drawn amount is a multiple of ten, such as 137 * 10 = 1370. It is written back into
        // the parameters, so the label, the gauge and a reject all use the same number.
        if (gameOver.EarnedCoin == -1)
            gameOver.EarnedCoin = Rng.Range(100, 200) * 10;
        // Initialization subscribes to clicks and fills the shrink list, so a second run would
        // handle each click twice and list elements twice.
        if (_isFirstOpen)
        {
            _isFirstOpen = false;
            InitializePanel();
        }

        UpdatePanel();
        base.Open(panelParams);
    }

    public override void Close()
    {
        base.Close();
        OnClosed();
    }

    /// <summary>
    /// Undoes what an opening animated. The tween on the top area is killed before the position is
    /// set, since a drop still running would move the area down again.
    /// </summary>
    public override void OnClosed()
    {
        base.OnClosed();
        if (IsLeaderboardActive)
            LeaderboardTableElement.Reset();
        foreach (var element in _shrinkedElements)
            ShrinkElement(element);
        TopArea.KillTweens();
        TopArea.AnchoredPosition = TopAreaRaised;
    }

    private GameOverPanelParams Request => _params!;

    private void InitializePanel()
    {
        InitializeClaimButton();
        InitializeRejectButton();
        InitializeGroup();
        InitializeCurrencyElement();
        InitializeMultiplier();
        InitializeEndMessage();
        InitializeReplaceableGroups();
        InitializeMovingCoinAnimator();
    }

    private void InitializeClaimButton()
    {
        // With ads a claim has to pass through the video first; without them the click pays at
        // once.
        _claimButton = AdsAvailable ? UiGroupWithAd.ClaimButton : UiGroupWithNoAd.ClaimButton;
        _claimButton.Clicked += AdsAvailable ? RequestRewardedVideo : OnClaimButtonClicked;
        AddElementToShrinkList((UiNode)_claimButton.Node);
    }

    private void InitializeRejectButton()
    {
        RejectButton.Node.Active = AdsAvailable;
        if (!AdsAvailable)
            return;
        RejectButton.Clicked += OnRejectButtonClicked;
        // The button starts invisible. Without the table its delayed growth is started here; with
        // the table, PlayTopPanelAnimation starts it once the climb is over.
        RejectButton.Node.LocalScale = Vector3.Zero;
        if (!IsLeaderboardActive)
            GrowRejectButton();
    }

    private void InitializeGroup()
    {
        if (AdsAvailable)
        {
            AddElementToShrinkList(UiGroupWithAd.MultiplierArea);
            AddElementToShrinkList(UiGroupWithAd.EarnedAmountArea);
            UiGroupWithAd.GroupMainObject.Active = true;
            UiGroupWithNoAd.GroupMainObject.Active = false;
            return;
        }

        AddElementToShrinkList(UiGroupWithNoAd.EarnedAmountArea);
        UiGroupWithNoAd.GroupMainObject.Active = true;
        UiGroupWithAd.GroupMainObject.Active = false;
    }

    private void InitializeCurrencyElement()
    {
        AddElementToShrinkList(CurrencyElement);
        // UpdateCurrencyElement and the countdown in TakeCoins both write to this text, so they
        // need not know which layout is in use.
        _earnedAmountText = AdsAvailable ? UiGroupWithAd.EarnedAmountText : UiGroupWithNoAd.EarnedAmountText;
    }

    private void InitializeMultiplier()
    {
        if (!AdsAvailable)
            return;
        foreach (var field in MultiplierFields)
            field.FieldText.Value = "x" + field.MultiplierValue.ToString(CultureInfo.InvariantCulture);
    }

    private void InitializeEndMessage() => AddElementToShrinkList((UiNode)LevelCompleteMessage.Node);

    private void InitializeReplaceableGroups()
    {
        if (IsLeaderboardActive)
            InitializeLeaderboard();
        else
            InitializeEmoji();
    }

    private void InitializeLeaderboard()
    {
        // The table is not added to the shrink list, because its climb plays before the listed
        // elements expand and has to be visible by then.
        var table = (UiNode)LeaderboardTableElement.Node;
        table.AnchoredPosition = new Vector2(0f, AdsAvailable ? 165f : 50f);
        table.Active = true;
        EmojiArea.Active = false;
        // Gives a new player a stored league and place, which UpdateLeaderboard reads later in the
        // same opening.
        LeaderboardTableElement.Initialize();
    }

    private void InitializeEmoji()
    {
        EmojiArea.AnchoredPosition = new Vector2(0f, AdsAvailable ? 150f : 50f);
        EmojiArea.Active = true;
        LeaderboardTableElement.Node.Active = false;
        AddElementToShrinkList(EmojiArea);
    }

    private void InitializeMovingCoinAnimator() =>
        MovingCoin.SetInitialTransform(AdsAvailable ? UiGroupWithAd.InitialCoinTransform : UiGroupWithNoAd.InitialCoinTransform);

    /// <summary>
    /// Refreshes the panel for the current request. The gauge is stopped and the buttons are locked
    /// first; ExpandShrinkElements unlocks them after the animations. The plain amount is set
    /// before the gauge starts, as the gauge then overwrites it with multiplied ones.
    /// </summary>
    private void UpdatePanel()
    {
        if (AdsAvailable)
            ToggleGaugeMovement(false);
        SetButtonsInteractable(false);
        UpdateCurrencyElement();
        UpdateEndMessage();
        UpdateMultiplierElement();
        if (IsLeaderboardActive)
            UpdateLeaderboard();
        else
            UpdateEmoji();
        // OnPopupExit hid these at the last payout, so a reopened panel has to show them again.
        UiGroupWithAd.MultiplierArea.Active = true;
        _claimButton!.Node.Active = true;
        if (AdsAvailable)
            RejectButton.Node.Active = true;
        PlayTopPanelAnimation();
    }

    private void UpdateCurrencyElement()
    {
        _earnedAmountText!.Value = "+" + Request.EarnedCoin.ToString(CultureInfo.InvariantCulture);
        ResultEarnedAmount = Request.EarnedCoin;
    }

    private void UpdateEndMessage() => LevelCompleteMessage.Value = Request.IsSuccess
        ? string.Format(CultureInfo.InvariantCulture, "LEVEL {0}", PlayerData.Instance.PlayerLevel) + "\n" + "COMPLETED!"
        : "TRY" + "\n" + "AGAIN";

    private void UpdateMultiplierElement()
    {
        if (AdsAvailable)
            ToggleGaugeMovement(true);
    }

    private void UpdateLeaderboard() => LeaderboardTableElement.UpdateLeaderboard();

    private void UpdateEmoji()
    {
        var success = Request.IsSuccess;
        EmojiBackground.Active = success;
        EmojiImage.Sprite = success ? VictoryEmoji : DefeatEmoji;
        if (!success)
            return;
        // The glow turns forever, so the turn from an earlier win is killed before a new one
        // starts on the same node.
        _emojiBackgroundTweener?.Kill();
        var glow = EmojiBackground;
        glow.LocalRotation = Quaternion.Identity;
        _emojiBackgroundTweener = Tween.Custom(GlowTurnSeconds, () => 0f, turn => glow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -turn * MathF.Tau))
            .Eased(Ease.Linear).Forever().For(glow);
    }

    /// <summary>
    /// Chains the opening: the top area drops, the table climbs if it is shown, then the other
    /// elements grow. A player already first in the last league has no climb, and the table calls
    /// back at once.
    /// </summary>
    private void PlayTopPanelAnimation() =>
        TopArea.TweenAnchoredY(0f, TopPanelDropTime).Eased(Ease.InExpo).Then(() =>
        {
            if (!IsLeaderboardActive)
            {
                ExpandShrinkElements();
                return;
            }

            LeaderboardTableElement.PlayUpdateAnimation(() =>
            {
                if (AdsAvailable)
                    GrowRejectButton();
                ExpandShrinkElements();
            });
        });

    private void GrowRejectButton() => RejectButton.Node.TweenScale(1f, RejectGrowSeconds).After(RejectDelay);

    private void ExpandShrinkElements()
    {
        foreach (var element in _shrinkedElements)
        {
            // The ending runs once for each listed element. Repeats leave a single swing, because
            // ToggleGaugeMovement kills the previous one before it starts another.
            element.TweenScale(1f, ShrinkElementsExpansionTime).Eased(Ease.OutExpo).Then(() =>
            {
                if (AdsAvailable)
                    ToggleGaugeMovement(true);
                SetButtonsInteractable(true);
            });
        }
    }

    private void AddElementToShrinkList(UiNode element)
    {
        ShrinkElement(element);
        _shrinkedElements.Add(element);
    }

    /// <summary>
    /// Starts the swing from the start position, or stops it where it is. Stopping leaves
    /// ResultEarnedAmount at its last value, which is what a claim then pays.
    /// </summary>
    private void ToggleGaugeMovement(bool on)
    {
        var gauge = UiGroupWithAd.MultiplierGauge;
        gauge.KillTweens();
        IsGaugeMoving = on;
        if (!on)
            return;
        gauge.AnchoredPosition = UiGroupWithAd.MultiplierGaugeStartPos.AnchoredPosition;
        var end = UiGroupWithAd.MultiplierGaugeEndPos.AnchoredPosition;
        Tween.To(() => gauge.AnchoredPosition, end, GaugeSwingSeconds, at =>
            {
                gauge.AnchoredPosition = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
                // With 100 coins earned and the gauge under a field of 3, the amount becomes 300.
                ResultEarnedAmount = MultiplierAt(gauge.Position.X) * Request.EarnedCoin;
            })
            .Eased(Ease.Linear).Forever(LoopMode.PingPong).InRealTime().For(gauge);
    }

    /// <summary>The multiplier of the first field right of the gauge; past the last field, the last one's.</summary>
    public int MultiplierAt(float gaugeX)
    {
        // The comparison is strict and relies on the left-to-right order. With fields at 100, 200
        // and 300 giving 2, 3 and 5, a gauge at 150 gives 3 and one at exactly 200 gives 5.
        foreach (var field in MultiplierFields)
        {
            if (field.Field.Position.X > gaugeX)
                return field.MultiplierValue;
        }

        // Reached when no field lies further right, as at 350 in that example, which gives 5. The
        // list needs at least one field.
        return MultiplierFields[^1].MultiplierValue;
    }

    /// <summary>
    /// Locks or unlocks gauge and buttons together, so that the amount cannot change while a video
    /// or a payout is under way.
    /// </summary>
    private void TogglePlayerInteraction(bool canInteract)
    {
        if (AdsAvailable)
            ToggleGaugeMovement(canInteract);
        SetButtonsInteractable(canInteract);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        _claimButton!.Interactable = interactable;
        RejectButton.Interactable = interactable;
    }

    private void RequestRewardedVideo()
    {
        TogglePlayerInteraction(false);
        // StartRewarded reports the connection before it requests the video, so the result handler
        // is attached in time. Without a connection no result will come, and the panel is unlocked
        // here instead.
        RewardedButton.StartRewarded(connected =>
        {
            if (connected)
                RewardedButton.AdResulted += OnAdResulted;
            else
                TogglePlayerInteraction(true);
        }, "");
    }

    private void OnAdResulted(bool watched)
    {
        // Each request attaches the handler anew, so it is removed here; otherwise a second try
        // would be answered twice.
        RewardedButton.AdResulted -= OnAdResulted;
        if (watched)
            OnClaimButtonClicked();
        else
            TogglePlayerInteraction(true);
    }

    private void OnClaimButtonClicked()
    {
        TogglePlayerInteraction(false);
        TakeCoins();
    }

    private void OnRejectButtonClicked()
    {
        TogglePlayerInteraction(false);
        // Replaces the multiplied amount that the gauge left behind. This has to follow the stop,
        // or the next gauge step could overwrite it.
        ResultEarnedAmount = Request.EarnedCoin;
        TakeCoins();
    }

    /// <summary>The amount counts down while as many coins fly to the counter; their landing hands back to the loop.</summary>
    private void TakeCoins()
    {
        // One copy feeds both the countdown and the coins, so they agree even if the property
        // changes later.
        var amount = ResultEarnedAmount;
        PlayScoreAnimation(amount, 0, _earnedAmountText!, "", null);
        PlayMovingCoinAnimation(amount, null, null);
        OnPopupExit(null);
    }

    /// <summary>
    /// Changes the label alone; the player's balance is raised in PlayMovingCoinAnimation.
    /// </summary>
    private void PlayScoreAnimation(int startValue, int endValue, Text text, string prefix, Action? onScoreAnimationCompleted) =>
        Tween.To(startValue, endValue, CountDownSeconds, value => UpdateCoinAmountText(text, value, prefix))
            .Eased(Ease.OutCubic).InRealTime().For(this).Then(onScoreAnimationCompleted);

    private void PlayMovingCoinAnimation(int coin, Action? onFirstCoinCollected, Action? onLastCoinCollected)
    {
        // Captured so that the delayed callbacks reach the request that was paid, even if the
        // panel has been opened with another since.
        var request = Request;
        MovingCoin.Move(
            () =>
            {
                // The whole amount is credited in this one step, not coin by coin, and before the
                // caller's callback, which can therefore read the new balance.
                PlayerData.Instance.CurrencyAmount += coin;
                onFirstCoinCollected?.Invoke();
                request.OnFirstCoinCollected?.Invoke();
            },
            () => Tween.Delay(1f, () =>
            {
                onLastCoinCollected?.Invoke();
                request.OnCompleted?.Invoke();
            }),
            1f);
    }

    /// <summary>
    /// Removes the controls once the payout has started, so that it cannot be triggered again;
    /// UpdatePanel brings them back.
    /// </summary>
    private void OnPopupExit(Action? eventToTrigger)
    {
        UiGroupWithAd.MultiplierArea.Active = false;
        _claimButton!.Node.Active = false;
        RejectButton.Node.Active = false;
    }

    /// <summary>Sets the amount that a claim takes, as the gauge does.</summary>
    public void UpdateEarnedAmount(int amount) => ResultEarnedAmount = amount;

    private static void UpdateCoinAmountText(Text text, int amount, string prefix = "") => text.Value = prefix + amount.KiloFormat();

    /// <summary>
    /// Zero scale hides the element while its node stays active, so a scale tween can bring it
    /// back.
    /// </summary>
    private static void ShrinkElement(UiNode element) => element.LocalScale = Vector3.Zero;
}
