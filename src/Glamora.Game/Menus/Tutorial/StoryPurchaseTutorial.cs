namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The hand on a story card that can be opened with stars, shown until the player has bought a story once. It looks again
/// at every refresh of its card, so it can come and go several times. The stories page keeps its list still while it
/// shows, so that the card stays under the hand.
/// </summary>
public sealed class StoryPurchaseTutorial : TutorialHandElement
{
    /// <summary>True when the hand shows, false when it goes.</summary>
    public static event Action<bool> TutorialStateChanged = static _ => { };

    /// <summary>The card it points at.</summary>
    public required StoryButtonElement StoryButtonElement { get; init; }

    /// <summary>Shown while the hint is, under the active panel; may be empty.</summary>
    public Node? CutoutMask { get; init; }

    public override void Stop(bool setActive)
    {
        base.Stop(setActive);
        TutorialStateChanged(false);
        if (CutoutMask is { } mask)
        {
            mask.SetParent(Node, keepWorldPose: true);
            mask.Active = false;
        }
    }

    protected override void OnAwake()
    {
        if (PlayerData.Instance.StoryPurchased)
            return;
        Check();
        StoryButtonElement.Updated += Check;
        StoryButtonElement.StoryPurchased += OnStoryPurchased;
    }

    protected override void OnDestroyed()
    {
        StoryButtonElement.Updated -= Check;
        StoryButtonElement.StoryPurchased -= OnStoryPurchased;
        base.OnDestroyed();
    }

    /// <summary>The hand stays where the stories page places it.</summary>
    protected override void SetHandPosition(Node target)
    {
    }

    private void Check()
    {
        if (PlayerData.Instance.StoryPurchased)
            return;
        if (!StoryButtonElement.CanBeOpened)
        {
            Stop(false);
            return;
        }

        CoroutineController.DoAfterFixedUpdate(Show);
    }

    private void Show()
    {
        // The card may have changed, or gone, within the step.
        if (!this.IsAlive() || PlayerData.Instance.StoryPurchased || !StoryButtonElement.CanBeOpened)
            return;
        TutorialStateChanged(true);
        Animate(Node, Vector3.Zero);
        if (CutoutMask is { } mask && Nav.Panel.ActiveView is { } panel)
        {
            mask.SetParent(panel.Node, keepWorldPose: true);
            mask.Active = true;
        }
    }

    private void OnStoryPurchased()
    {
        StoryButtonElement.Updated -= Check;
        StoryButtonElement.StoryPurchased -= OnStoryPurchased;
        PlayerData.Instance.StoryPurchased = true;
        Stop(false);
    }
}
