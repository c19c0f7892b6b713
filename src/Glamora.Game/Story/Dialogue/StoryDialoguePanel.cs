/*
 * Plays one story step as a dialogue. SetUI must come first, since it stores the step and hides
 * the parts; ToggleDialogue(true) then brings the container in, and SetTexts, run as its
 * completion, slides in speaker and bubble and starts the Reveal and ShowOptions routines. The end
 * of a reveal turns taps on; a tap shows the next continued line or closes the panel, and a chosen
 * option closes it too. Closing flips the side and only then reports to the step. The side, the
 * continue index and the two routine handles are shared by these methods.
 */
namespace Glamora.Game.Story.Dialogue;

/// <summary>
/// Shows one story step at a time over the level: the speaker slides in on one side, her bubble reveals the line letter by
/// letter, a tap brings the next line or closes it, and choices come up as buttons. Consecutive speakers alternate sides.
/// It also holds the black image that the story fades through.
/// </summary>
public sealed class StoryDialoguePanel : Component, IPointerDownHandler
{
    private const float OpenSeconds = 1f;
    /// <summary>
    /// Speaker and bubble slide for the same time, so a completion hung on the bubble's slide holds
    /// for the speaker's as well.
    /// </summary>
    private const float SlideSeconds = 0.5f;
    private const float OptionDelay = 1f;
    private const float OptionStep = 0.5f;
    private const string DefaultQuestion = "Choose one";

    private Vector2 _initialPosition;
    private BaseStoryStepBehaviour? _storyStep;
    /// <summary>
    /// Set while a line is being revealed and null otherwise, so that one reveal at a time writes
    /// to DialogueText.
    /// </summary>
    private Routine? _setTextRoutine;
    private Routine? _setOptionsRoutine;
    /// <summary>
    /// The value TapEnabled takes when a reveal ends: each reveal sets it at its start, ResetPanel
    /// clears it.
    /// </summary>
    private bool _enableTap = true;
    private TextSourcePosition _currentPosition = TextSourcePosition.Left;
    /// <summary>
    /// Index of the next entry of ContinuedTextList. The step's first line comes from Dialogue and
    /// is not counted.
    /// </summary>
    private int _continueIndex;

    public required Image CharacterImage { get; init; }

    /// <summary>The frame that carries the speaker's image; it is what slides, shows and hides.</summary>
    public required UiNode SpeakerFrame { get; init; }
    public required Text DialogueText { get; init; }

    /// <summary>The sliding container of the whole dialogue.</summary>
    public required UiNode Content { get; init; }
    public required UiNode OpenTransform { get; init; }
    public required UiNode DialogueContent { get; init; }
    public required Node OptionContent { get; init; }
    public required Func<StoryPlayerOptionButton> PlayerOptionButtonRef { get; init; }
    public required Image FadeImage { get; init; }
    public required Node FullBackGround { get; init; }
    public required UiNode TapText { get; init; }
    public required Text TitleText { get; init; }

    /// <summary>Option i is made under entry i.</summary>
    public required IReadOnlyList<Node> OptionParentList { get; init; }
    public required Node LeftBubbleImage { get; init; }
    public required Node RightBubbleImage { get; init; }
    public required UiNode TitleImage { get; init; }
    public required Node Question { get; init; }
    public required Text QuestionText { get; init; }

    // Where the speaker, her bubble and the tap hint stand on each side, shown and hidden; siblings of what they place.
    public required UiNode ImageVisibleLeftPosition { get; init; }
    public required UiNode ImageVisibleRightPosition { get; init; }
    public required UiNode DialogueVisibleLeftPosition { get; init; }
    public required UiNode DialogueVisibleRightPosition { get; init; }
    public required UiNode ImageInvisibleLeftPosition { get; init; }
    public required UiNode ImageInvisibleRightPosition { get; init; }
    public required UiNode DialogueInvisibleLeftPosition { get; init; }
    public required UiNode DialogueInvisibleRightPosition { get; init; }
    public required UiNode TapTextLeftPosition { get; init; }
    public required UiNode TapTextRightPosition { get; init; }

    /// <summary>A tap is handled only while this is set.</summary>
    public bool TapEnabled { get; private set; }

    public TextSourcePosition CurrentPosition => _currentPosition;

    public BaseStoryStepBehaviour? StoryStep => _storyStep;

    private UiNode ImageNode => SpeakerFrame;

    private bool IsLeft => _currentPosition == TextSourcePosition.Left;

    /// <summary>15 per letter and 35 more; at least 110 for a short title.</summary>
    public static float TitleWidth(string text) => text.Length > 5 ? 15f * text.Length + 35f : 110f;

    /// <summary>
    /// Prepares the panel while nothing is on show yet. A step with choices is put on the left
    /// whatever side the alternation had reached, and the step after it then goes to the right.
    /// </summary>
    public void SetUI(Sprite? image, BaseStoryStepBehaviour step, string title)
    {
        _continueIndex = 0;
        if (step.HasOption)
        {
            _currentPosition = TextSourcePosition.Left;
        }

        ChangeTitleImageSize(title);
        TitleText.Value = title;
        _storyStep = step;
        DialogueContent.Active = false;
        OptionContent.Active = false;
        SpeakerFrame.Active = false;
        TapText.Active = false;
        CharacterImage.Sprite = image;
    }

    /// <summary>
    /// Only the width follows the title; the height stays. Five letters give 110, six give 125 and
    /// ten give 185.
    /// </summary>
    public void ChangeTitleImageSize(string text) => TitleImage.Size = TitleImage.Size with { X = TitleWidth(text) };

    /// <summary>
    /// Opening and closing mirror each other: the container comes in before the speaker, and leaves
    /// after her. onComplete runs once the last slide is over.
    /// </summary>
    public void ToggleDialogue(bool toggle, Action? onComplete)
    {
        if (toggle)
        {
            FullBackGround.Active = true;
            Content.Active = true;
            Content.TweenAnchoredPosition(OpenTransform.AnchoredPosition, OpenSeconds).Then(() =>
            {
                // Speaker and bubble are put at the hidden spots of the current side before the
                // frame is shown, so that SetTexts can slide them in from there.
                ImageNode.AnchoredPosition = (IsLeft ? ImageInvisibleLeftPosition : ImageInvisibleRightPosition).AnchoredPosition;
                DialogueContent.AnchoredPosition = (IsLeft ? DialogueInvisibleLeftPosition : DialogueInvisibleRightPosition).AnchoredPosition;
                SpeakerFrame.Active = true;
                onComplete?.Invoke();
            });
            return;
        }

        FullBackGround.Active = false;
        ImageNode.TweenAnchoredPosition((IsLeft ? ImageInvisibleLeftPosition : ImageInvisibleRightPosition).AnchoredPosition, SlideSeconds);
        DialogueContent.TweenAnchoredPosition((IsLeft ? DialogueInvisibleLeftPosition : DialogueInvisibleRightPosition).AnchoredPosition, SlideSeconds)
            .Then(() =>
            {
                // The side changes only when speaker and bubble are out of view, so they leave on
                // the side they came from and the next step opens on the other.
                ChangeSourcePosition();
                Content.TweenAnchoredPosition(_initialPosition, OpenSeconds).Then(() =>
                {
                    // Switched off before the callback runs: a callback that opens the next step
                    // at once would otherwise have its container hidden again.
                    Content.Active = false;
                    onComplete?.Invoke();
                });
            });
    }

    /// <summary>The completion of the opening: the speaker slides in, then the line and the choices start.</summary>
    public void SetTexts()
    {
        LeftBubbleImage.Active = IsLeft;
        RightBubbleImage.Active = !IsLeft;
        ImageNode.TweenAnchoredPosition((IsLeft ? ImageVisibleLeftPosition : ImageVisibleRightPosition).AnchoredPosition, SlideSeconds);
        DialogueContent.TweenAnchoredPosition((IsLeft ? DialogueVisibleLeftPosition : DialogueVisibleRightPosition).AnchoredPosition, SlideSeconds)
            .Then(() =>
            {
                // The step is read when the slide ends. One without a line leaves the bubble
                // hidden, and its choices can still come up; one with both starts the reveal and
                // the choices side by side.
                if (_storyStep?.Dialogue is { } line)
                {
                    DialogueContent.Active = true;
                    DialogueText.Value = "";
                    StartReveal(line);
                }

                if (_storyStep?.HasOption == true)
                {
                    OptionContent.Active = true;
                    _setOptionsRoutine?.Stop();
                    _setOptionsRoutine = StartRoutine(ShowOptions());
                }
            });
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (TapEnabled)
        {
            OnPlayerTap();
        }
    }

    /// <summary>
    /// Does not test TapEnabled itself; OnPointerDown does that. With two continued lines the first
    /// tap shows entry 0, the second entry 1, and the third finds index 2 equal to the count and
    /// closes the panel.
    /// </summary>
    public void OnPlayerTap()
    {
        // Turned off before anything else, so that a second tap cannot skip a line or close the
        // panel twice; the end of the next reveal turns it on again.
        TapEnabled = false;
        IReadOnlyList<string> more = _storyStep?.StoryDialogue?.ContinuedTextList ?? [];
        if (_continueIndex < more.Count)
        {
            DialogueText.Value = "";
            TapText.Active = false;
            string next = more[_continueIndex];
            _continueIndex++;
            CoroutineController.DoAfterFixedUpdate(() => StartReveal(next));
            return;
        }

        // Tapping through a choice takes none: the options go with the bubble, so that none can complete the step again.
        StopOptions();
        TapText.Active = false;
        // Kept in a local, so that the step that was tapped gets the call even if SetUI stores
        // another one while the panel closes.
        BaseStoryStepBehaviour? step = _storyStep;
        ToggleDialogue(false, () =>
        {
            DialogueText.Value = "";
            step?.OnPlayerContinued();
        });
    }

    /// <summary>
    /// Called by the option button with its index. The buttons go at once, before the slide, so
    /// that no second answer can be picked while the panel closes; the step hears of the choice
    /// only after it.
    /// </summary>
    public void OnPlayerOptionSelected(int index)
    {
        TapEnabled = false;

        // A reveal still running would turn taps on again under the closing panel.
        StopReveal();
        ClearOptions();
        BaseStoryStepBehaviour? step = _storyStep;
        ToggleDialogue(false, () =>
        {
            DialogueText.Value = "";
            step?.OnPlayerOptionSelected(index);
        });
    }

    public void ClearOptions()
    {
        Question.Active = false;
        QuestionText.Value = "";
        // Searches the tree instead of keeping a list, so buttons of a half-finished ShowOptions
        // are found too. The entries of OptionParentList must therefore lie under OptionContent.
        foreach (StoryPlayerOptionButton button in OptionContent.FindAllInChildren<StoryPlayerOptionButton>(includeInactive: true))
        {
            button.Node.Destroy();
        }
    }

    /// <summary>
    /// True fades to black, false back to the level. The running fade is killed first, so that two
    /// tweens do not pull the alpha both ways; the new one starts from the alpha reached so far.
    /// </summary>
    public void ToggleFade(bool toggle, Action? onComplete, float duration)
    {
        FadeImage.KillTweens();
        FadeImage.TweenAlpha(toggle ? 1f : 0f, duration).For(FadeImage).Then(onComplete);
    }

    public void ResetFade()
    {
        FadeImage.KillTweens();
        FadeImage.Alpha = 0f;
    }

    /// <summary>
    /// Holds only until the next tap or reveal, both of which write TapEnabled themselves.
    /// </summary>
    public void ToggleTap(bool toggle) => TapEnabled = toggle;

    public void ChangeSourcePosition() =>
        _currentPosition = IsLeft ? TextSourcePosition.Right : TextSourcePosition.Left;

    /// <summary>The home button: nothing of the dialogue may run on into the menu.</summary>
    public void ResetPanel()
    {
        _enableTap = false;
        StopAllRoutines();
        Dispose();
    }

    /// <summary>
    /// Shared by ResetPanel and OnDestroyed. It stops the slides, the fade and both routines and
    /// puts the container back, but keeps the stored step and the current side.
    /// </summary>
    public void Dispose()
    {
        ImageNode.KillTweens();
        DialogueContent.KillTweens();
        Content.KillTweens();
        // Comes after the tweens are killed, or a slide still running would carry the container
        // away again.
        Content.AnchoredPosition = _initialPosition;
        ResetFade();
        ClearOptions();
        TapEnabled = false;
        StopReveal();
        StopOptions();
    }

    /// <summary>
    /// The position the container is built at counts as its closed one, so it has to be read before
    /// the first slide moves it.
    /// </summary>
    protected override void OnCreated() => _initialPosition = Content.AnchoredPosition;

    protected override void OnDestroyed()
    {
        Dispose();
        StopAllRoutines();
    }

    private void StartReveal(string line)
    {
        StopReveal();
        // The call can come a fixed update after the tap, when the panel may already be hidden; no
        // routine is started then.
        if (Node.ActiveInWorld)
        {
            _setTextRoutine = StartRoutine(Reveal(line));
        }
    }

    private void StopReveal()
    {
        _setTextRoutine?.Stop();
        _setTextRoutine = null;
    }

    private void StopOptions()
    {
        _setOptionsRoutine?.Stop();
        _setOptionsRoutine = null;
        ClearOptions();
    }

    /// <summary>
    /// Shows one letter a frame, so the pace follows the frame rate. Taps stay off until the whole
    /// line stands, which means that a tap cannot cut a reveal short.
    /// </summary>
    private IEnumerator<Wait> Reveal(string line)
    {
        _enableTap = true;
        string name = PlayerData.Instance.PlayerSocialMediaProfile.PlayerName;
        // Each "#" in the line stands for the player's name, or the default name while she has
        // none.
        DialogueText.Value = line.Replace("#", string.IsNullOrEmpty(name) ? GameConfig.DefaultPlayerName : name);
        SetAllAlphas(0f);

        // Laid out only at the end of the frame, like any text that has just changed.
        yield return Wait.EndOfFrame;
        // Repeated because the character count before the wait may still belong to the previous
        // text; now the letters of the new line are hidden.
        SetAllAlphas(0f);
        for (int i = 0; i < DialogueText.CharacterCount; i++)
        {
            // Blanks are passed without waiting a frame: "Hi you" takes five frames, not six.
            if (char.IsWhiteSpace(DialogueText.CharacterAt(i)))
            {
                continue;
            }

            DialogueText.SetCharacterAlpha(i, 1f);
            yield return Wait.Frame;
        }

        SetAllAlphas(1f);
        TapText.AnchoredPosition = (IsLeft ? TapTextLeftPosition : TapTextRightPosition).AnchoredPosition;
        TapText.Active = true;
        TapEnabled = _enableTap;
        _setTextRoutine = null;
    }

    /// <summary>
    /// Brings the buttons up one after another and makes them clickable together at the end. With
    /// three options that is 1 + 3 × 0.5 = 2.5 seconds after the start.
    /// </summary>
    private IEnumerator<Wait> ShowOptions()
    {
        yield return Wait.Seconds(OptionDelay);
        IReadOnlyList<PlayerOption> options = _storyStep?.PlayerOptions?.Options ?? [];
        // Bounded by both lists: four options over three parents give three buttons, and the
        // fourth option is not shown.
        for (int i = 0; i < options.Count && i < OptionParentList.Count; i++)
        {
            StoryPlayerOptionButton button = PlayerOptionButtonRef();
            OptionParentList[i].AddChild(button.Node);
            button.Initialize(this, i, options[i]);
            button.Node.LocalScale = Vector3.Zero;
            button.Node.TweenScale(1f, OptionStep).Eased(Ease.OutBack);
            yield return Wait.Seconds(OptionStep);
        }

        string question = _storyStep?.PlayerOptions?.Question ?? "";
        // A step without a question of its own still gets a heading.
        QuestionText.Value = string.IsNullOrEmpty(question) ? DefaultQuestion : question;
        Question.Active = true;
        // Enabled only now, so that no answer can be taken while others are still to be added; a
        // choice made earlier would leave this routine adding buttons to a closing panel.
        foreach (StoryPlayerOptionButton button in OptionContent.FindAllInChildren<StoryPlayerOptionButton>(includeInactive: true))
        {
            button.SetEnabled();
        }

        _setOptionsRoutine = null;
    }

    private void SetAllAlphas(float alpha)
    {
        for (int i = 0; i < DialogueText.CharacterCount; i++)
        {
            DialogueText.SetCharacterAlpha(i, alpha);
        }
    }
}
