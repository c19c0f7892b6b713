namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The hand on a story card that can be opened with stars, shown until the player has bought a story once. The stories
/// page keeps its list still while it shows, so that the card stays under the hand.
/// </summary>
public sealed class StoryPurchaseTutorial : TutorialHandElement
{
    /// <summary>True when the hand shows, false when it goes.</summary>
    public static event Action<bool> TutorialStateChanged = static _ => { };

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

    /// <summary>The hand stays where the stories page places it.</summary>
    protected override void SetHandPosition(Node target)
    {
    }
}
