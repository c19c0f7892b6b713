/*
 * Takes a score card from hidden to shown and back. Creation records where each emoji belongs
 * before the first reset, because parking an emoji returns it to its recorded parent. Animate
 * fills in the card and slides it up, then releases the emojis, which climb under the panel and
 * are parked at the top. A static event later flies a copy of the number to the player's total.
 * Disabling the card resets it.
 */
using System.Globalization;

namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>
/// One rival's card on the podium: it slides in with her vote and a burst of emojis, and later sends its number flying to
/// the player's total.
/// </summary>
public sealed class OpponentScoreElement : Component
{
    /// <summary>
    /// Local distance below the resting height of 0: a hidden card sits at Y -150 and Animate
    /// brings it back to 0.
    /// </summary>
    private const float HiddenDrop = 150f;
    private const float SlideSeconds = 0.5f;
    private const float MaxEmojiStagger = 0.2f;
    private const float EmojiSeconds = 5f;
    private const float EmojiSway = 50f;
    private const float EmojiSwaySeconds = 0.35f;
    private const float EmojiClimb = 2000f;

    /// <summary>
    /// Runs in step with _emojiParents and EmojiList: entry i is the home of emoji i.
    /// </summary>
    private readonly List<Vector3> _intEmojiLocalPosList = [];
    private readonly List<Node?> _emojiParents = [];
    private readonly Action<float> _moveToPlayerScorePoint;

    public OpponentScoreElement() => _moveToPlayerScorePoint = MoveToPlayerScorePoint;

    /// <summary>The vote; its parent is the number that shows on the card.</summary>
    public required Text ScoreText { get; init; }

    public required Image OpponentPicture { get; init; }

    /// <summary>The card body that slides in.</summary>
    public required Node ProfileContainer { get; init; }

    /// <summary>A copy of the number; its parent flies to the player's total.</summary>
    public required Text FakeCanvasText { get; init; }

    public required Text NameText { get; init; }

    public required FadeGroup CanvasGroup { get; init; }

    public required IReadOnlyList<Image> EmojiList { get; init; }

    /// <summary>The panel, which holds the emojis while they fly, so they leave the card behind.</summary>
    public required Node OpponentScoresController { get; init; }

    public void Animate(int score, OpponentBehaviour opponent, Sprite? emoji)
    {
        ScoreText.Value = score.ToString(CultureInfo.InvariantCulture);
        ScoreText.Node.Parent?.Active = true;
        NameText.Value = opponent.BasicInfo.Name ?? "";
        // The portrait needs both the switch on and a picture already taken; otherwise the profile
        // sprite is shown.
        OpponentPicture.Sprite = GameConfig.OpponentRendersEnabled.Value && opponent.PodiumRenderer is { } render
            ? render
            : opponent.ProfileSprite;

        ProfileContainer.TweenLocalY(0f, SlideSeconds).Eased(Ease.Linear);
        // The fade lasts as long as the slide, so the emojis start once the card is in place.
        CanvasGroup.TweenFade(1f, SlideSeconds).Eased(Ease.Linear).Then(() => StartRoutine(AnimateEmojiRoutine(emoji)));
    }

    public void ResetElement()
    {
        // Always from the card's resting height, so a card reset twice does not sink further.
        ProfileContainer.KillTweens();
        ProfileContainer.LocalPosition = ProfileContainer.LocalPosition with { Y = -HiddenDrop };
        CanvasGroup.KillTweens();
        // Emojis in flight hang under the panel, so hiding the card alone would leave them on
        // screen.
        for (var i = 0; i < EmojiList.Count; i++)
            ParkEmoji(i);
        CanvasGroup.Alpha = 0f;
    }

    /// <summary>
    /// Must run while the emojis are at home; in mid-flight it would record the panel as their
    /// parent.
    /// </summary>
    public void SetInitialPositions()
    {
        _intEmojiLocalPosList.Clear();
        _emojiParents.Clear();
        foreach (var emoji in EmojiList)
        {
            _intEmojiLocalPosList.Add(emoji.Node.LocalPosition);
            _emojiParents.Add(emoji.Node.Parent);
        }
    }

    public IEnumerator<Wait> AnimateEmojiRoutine(Sprite? emoji)
    {
        for (var i = 0; i < EmojiList.Count; i++)
        {
            // The waits add up: with five emojis the last starts at most 1 second after the
            // routine begins.
            yield return Wait.Seconds(Rng.Range(0f, MaxEmojiStagger));
            AnimateEmoji(emoji, EmojiList[i], i);
        }
    }

    public void AnimateEmoji(Sprite? sprite, Image emoji, int index)
    {
        var node = emoji.Node;
        emoji.Sprite = sprite;
        // The recorded position is local to the home parent, so it is set there before the emoji
        // moves to the panel.
        node.SetParent(_emojiParents[index], keepWorldPose: false);
        node.LocalPosition = _intEmojiLocalPosList[index];
        node.Active = true;
        node.SetParent(OpponentScoresController);
        emoji.Alpha = 1f;
        emoji.TweenAlpha(0f, EmojiSeconds);
        // Read after the move, so the targets are in the panel's space. The sway has no end of its
        // own; ParkEmoji stops it when the climb is done.
        node.TweenLocalX(node.LocalPosition.X + EmojiSway, EmojiSwaySeconds).Eased(Ease.Linear).Forever(LoopMode.PingPong);
        node.TweenLocalY(node.LocalPosition.Y + EmojiClimb, EmojiSeconds).Eased(Ease.Linear).Then(() => ParkEmoji(index));
    }

    /// <summary>Sends the card's number to the player's total, in <paramref name="duration"/> seconds.</summary>
    public void MoveToPlayerScorePoint(float duration)
    {
        // Without a parent, the text node itself flies.
        var flying = FakeCanvasText.Node.Parent ?? FakeCanvasText.Node;
        var home = flying.Position;
        flying.Active = true;
        // The card's number gives way to the copy, and shows again at the next Animate.
        ScoreText.Node.Parent?.Active = false;
        FakeCanvasText.Value = ScoreText.Value;

        var camera = Camera.Main;
        var total = GameController.InstanceOrNull?.CurrentLevel?.PlayerBehaviour?.TotalScoreElement;
        if (camera is null || total is null)
        {
            flying.Active = false;
            return;
        }

        // The total's world point is turned into screen coordinates for the flight, while the copy
        // keeps its own depth.
        var screen = camera.WorldToScreen(total.TotalScorePoint.Position);
        flying.TweenPosition(new Vector3(screen.X, screen.Y, home.Z), duration).Then(() =>
        {
            flying.Active = false;
            // Goes back once hidden, so the next flight starts from the card again.
            flying.Position = home;
        });
    }

    protected override void OnCreated()
    {
        SetInitialPositions();
        ResetElement();
        PodiumAnimationSequenceController.MoveToScorePoint += _moveToPlayerScorePoint;
    }

    protected override void OnDisabled() => ResetElement();

    protected override void OnDestroyed() => PodiumAnimationSequenceController.MoveToScorePoint -= _moveToPlayerScorePoint;

    /// <summary>
    /// Tweens run on both the image (alpha) and its node (movement), so both are killed. Before the
    /// homes are recorded the parent is left alone; the position is restored by AnimateEmoji, not
    /// here.
    /// </summary>
    private void ParkEmoji(int index)
    {
        var emoji = EmojiList[index];
        emoji.KillTweens();
        emoji.Node.KillTweens();
        if (index < _emojiParents.Count)
            emoji.Node.SetParent(_emojiParents[index], keepWorldPose: false);
        emoji.Alpha = 0f;
        emoji.Node.Active = false;
    }
}
