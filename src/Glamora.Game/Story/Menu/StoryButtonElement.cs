/*
 * Shows a story part as a card and starts or buys it on a tap. Initialize hooks the button once
 * and hands over to UpdateButton(part), which copies the part's data and ends in UpdateButton(),
 * where the lock, price and tick are worked out from PlayerData. PlayStory relies on the _opened
 * value found there, then loads the level, buys the part first, or refuses with a shake and a
 * fading message. A purchase raises StoryPurchased so that the owner of the cards can refresh them
 * all.
 */
namespace Glamora.Game.Story.Menu;

/// <summary>
/// The card of one story part. A tap starts a part already opened, opens one with stars once the part before it is played,
/// or shakes and says why not.
/// </summary>
public sealed class StoryButtonElement : Component
{
    public const string StorySceneName = "Level_StoryLevel";
    public const string FinishPreviousMessage = "Finish The Previous Story";
    public const string NotEnoughStarsMessage = "Not Enough Stars";
    private const int MessageSeconds = 4;

    /// <summary>
    /// A copy of what OpenedStories said at the last UpdateButton(); PlayStory trusts it, so the
    /// card must be refreshed after that list changes.
    /// </summary>
    private bool _opened;
    private string _storyTitle = "";
    private Subcategory _storySubcategory;

    public event Action? StoryPurchased;

    public event Action? Updated;

    /// <summary>A part was opened with stars: its title without spaces, "_" and its id.</summary>
    public static event Action<string> Purchased = static _ => { };

    public required Button Button { get; init; }
    public required Image StoryImage { get; init; }
    public required Image StoryDisabledImage { get; init; }
    public required Text TitleText { get; init; }
    public required Text RequiredCurrencyText { get; init; }
    public required Node RequiredCurrencyBackground { get; init; }
    public required Image LockedIcon { get; init; }

    /// <summary>Its parent is the lock overlay.</summary>
    public required Node LockedBackground { get; init; }
    public required Node TickSign { get; init; }
    public required IReadOnlyList<Image> StoryCharacterImages { get; init; }
    public required Text InfoText { get; init; }

    public int StoryPartId { get; private set; }

    public int RequiredCurrencyAmount { get; private set; }

    public int PreviousStoryPartID { get; private set; }

    public int CharacterID { get; private set; }

    public bool IsOpened => _opened;

    /// <summary>
    /// An exact amount is enough: 30 stars buy a part that costs 30. A first part has the previous
    /// id -1, which passes only because StoryButtonElementController puts -1 into PlayedStories.
    /// </summary>
    public bool CanBePurchased =>
        PlayerData.Instance.StarAmount >= RequiredCurrencyAmount && PlayerData.Instance.PlayedStories.Contains(PreviousStoryPartID);

    public bool CanBeOpened => PlayerData.Instance.OpenedStoryCharacters.Contains(CharacterID) && CanBePurchased;

    /// <summary>
    /// Falls back to the background itself when it has no parent, so there is always a node to
    /// switch.
    /// </summary>
    private Node LockOverlay => LockedBackground.Parent ?? LockedBackground;

    public void Initialize(StoryPart part, float height)
    {
        if (Node is UiNode rect)
        {
            rect.Size = rect.Size with { Y = height };
        }

        // Removed first, so that a second Initialize does not make one tap play the story twice.
        Button.Clicked -= PlayStory;
        Button.Clicked += PlayStory;
        UpdateButton(part);
    }

    /// <summary>
    /// Also refills a card that showed another character's part, so every value taken from the part
    /// has to be set here.
    /// </summary>
    public void UpdateButton(StoryPart part)
    {
        _storyTitle = part.StorySceneTitle;
        CharacterID = part.CharacterID;
        StoryPartId = part.StoryID;
        StoryImage.Sprite = part.StorySprite;
        StoryDisabledImage.Sprite = part.StoryDisabledSprite;
        _storySubcategory = part.StorySubcategory;
        PreviousStoryPartID = part.PreviousStoryPartID;
        TitleText.Value = part.StoryTitle;
        RequiredCurrencyAmount = part.RequiredCurrencyAmount;
        // Hides all faces first: a part with two sprites on a card that showed three would
        // otherwise keep the third face of the old part.
        foreach (Image face in StoryCharacterImages)
        {
            face.Node.Active = false;
        }

        for (int i = 0; i < part.StoryCharacterSprites.Count && i < StoryCharacterImages.Count; i++)
        {
            StoryCharacterImages[i].Sprite = part.StoryCharacterSprites[i];
            StoryCharacterImages[i].Node.Active = true;
        }

        UpdateButton();
    }

    public void UpdateButton()
    {
        PlayerData player = PlayerData.Instance;
        _opened = player.OpenedStories.Contains(StoryPartId);
        if (_opened)
        {
            LockOverlay.Active = false;
            LockedIcon.Node.Active = false;
            RequiredCurrencyText.Node.Active = false;
            RequiredCurrencyBackground.Active = false;
            StoryDisabledImage.Node.Active = false;
            TickSign.Active = player.PlayedStories.Contains(StoryPartId);
        }
        else
        {
            // Without the character, the stars or the previous part the card is greyed and locked.
            // The price below stays visible in either case until the part is opened.
            bool locked = !player.OpenedStoryCharacters.Contains(CharacterID) || !CanBePurchased;
            LockedIcon.Node.Active = locked;
            StoryDisabledImage.Node.Active = locked;
            LockOverlay.Active = locked;
            TickSign.Active = false;
            RequiredCurrencyBackground.Active = true;
            RequiredCurrencyText.Node.Active = true;
            RequiredCurrencyText.Value = RequiredCurrencyAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // Ends a refusal message still fading, which may belong to the part this card showed
        // before.
        InfoText.KillTweens();
        InfoText.Alpha = 0f;
        Updated?.Invoke();
    }

    /// <summary>
    /// The previous part is checked before the stars, so a player who lacks both is told to finish
    /// the previous story.
    /// </summary>
    public void PlayStory()
    {
        if (_opened)
        {
            MainMenuBlockerElement.InstanceOrNull?.Toggle(true);
            LoadStoryLevel();
            return;
        }

        PlayerData player = PlayerData.Instance;
        if (!player.PlayedStories.Contains(PreviousStoryPartID))
        {
            Refuse(FinishPreviousMessage);
            return;
        }

        if (player.StarAmount < RequiredCurrencyAmount)
        {
            Refuse(NotEnoughStarsMessage);
            return;
        }

        // Stars and opened list are changed before the events, since the listeners redraw from
        // them. With 50 stars and a price of 30, 20 remain, and another card that costs 25 turns
        // locked in the same refresh.
        player.StarAmount -= RequiredCurrencyAmount;
        player.OpenedStories.Add(StoryPartId);
        StoryPurchased?.Invoke();
        Purchased(PurchaseName(_storyTitle, StoryPartId));
        LoadStoryLevel();
    }

    /// <summary>"Dinner Date" and 12 give "DinnerDate_12".</summary>
    public static string PurchaseName(string title, int partId) =>
        $"{title.Trim().Replace(" ", "", StringComparison.Ordinal)}_{partId.ToString(System.Globalization.CultureInfo.InvariantCulture)}";

    public void LoadStoryLevel()
    {
        // Blocks the menu here as well, because the purchase path arrives without having done so.
        MainMenuBlockerElement.InstanceOrNull?.Toggle(true);
        Node.KillTweens();
        // Two ping-pong passes: down to 0.9 and back again.
        Node.TweenScale(0.9f, 0.1f).Repeat(2, LoopMode.PingPong);
        var info = new StoryLevelInfo { StoryTitle = _storyTitle, CurrentCategory = Category.Story, Subcategory = _storySubcategory };
        // Stored before the load is asked for, so that the story scene can find the part to play.
        PlayerData.Instance.CurrentStoryPartId = StoryPartId;
        GameController.Instance.LoadStoryLevel(StorySceneName, info, 0f);
    }

    public void PlayShakeAnimation()
    {
        Node.KillTweens();
        // A killed tween stops midway; without resetting scale and rotation, quick repeated taps
        // would leave the card tilted or shrunk.
        Node.LocalScale = Vector3.One;
        Node.LocalRotation = Quaternion.Identity;
        Node.TweenShakeRotation(new Vector3(0f, 0f, 20f), 0.15f, 10);
        Node.TweenScale(0.9f, 0.15f).Repeat(2, LoopMode.PingPong);
    }

    public void AnimateInfoText(string info, int duration)
    {
        // An older fade would go on lowering the alpha of the new message, so it is ended before
        // the text returns to full strength.
        InfoText.KillTweens();
        InfoText.Value = info;
        InfoText.Alpha = 1f;
        InfoText.TweenAlpha(0f, duration).For(InfoText);
    }

    public void ChangeInfoTextAlpha(int i) => InfoText.Alpha = i;

    /// <summary>
    /// Stars and played parts may have changed while the card was hidden.
    /// </summary>
    protected override void OnEnabled() => UpdateButton();

    protected override void OnDisabled()
    {
        // Finished rather than just dropped, so that the card does not come back half shrunk or
        // with a message half faded.
        InfoText.KillTweens(complete: true);
        Node.KillTweens(complete: true);
    }

    protected override void OnDestroyed() => Button.Clicked -= PlayStory;

    private void Refuse(string message)
    {
        PlayShakeAnimation();
        AnimateInfoText(message, MessageSeconds);
    }
}
