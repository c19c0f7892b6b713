namespace Glamora.Game.Ads;

/// <summary>Where the chest lands, and its fall.</summary>
public sealed partial class InterstitialChestController
{
    /// <summary>Round seconds under which no chest drops in the wearing phase: she would lose the end of her round to it.</summary>
    private const int MinimumRemainingTime = 6;

    private static readonly Vector3 Lift = new(0f, 0.1f, 0f);

    /// <summary>Drops a chest beside the player, or nowhere when this moment of the level has no place for one.</summary>
    public void HandleChest()
    {
        if (GameController.InstanceOrNull?.CurrentLevel is not { } level || LandingPoint(level) is not { } landing)
            return;

        var (point, turned) = landing;

        TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.HasNoInterstitialChest, false);
        var chest = Chest();
        level.Node.AddChild(chest.Node);
        chest.Node.Position = point + FallHeight * Vectors.Up;
        if (turned)
            chest.Node.Rotation = Rotations.Euler(0f, 180f, 0f) * chest.Node.Rotation;
        _createdChest = chest;
        _chestInterstitialActive = true;

        _timeScaleTween = Tween.To(() => Clock.TimeScale, 0f, SlowDownSeconds, static scale => Clock.TimeScale = scale).InRealTime().For(this);
        if (InputController.InstanceOrNull is { JoystickEnabled: true } input)
        {
            input.ToggleJoystick(false);
            _isJoystickDisabled = true;
        }

        World.Find<InGamePanelBlockerElement>(includeInactive: true)?.Toggle(true);
        chest.Node.TweenPosition(point, FallSeconds).Eased(Ease.Linear).InRealTime().Then(() => Landed(chest));
    }

    /// <summary>The landing point and whether the chest faces the other way; none where no chest should drop.</summary>
    private static (Vector3 Point, bool Turned)? LandingPoint(LevelBehaviour level)
    {
        if (level is StandardLevelBehaviour)
        {
            var info = PlayerData.Instance.StandardLevelInfo;
            switch (info.StagePhase)
            {
                case StagePhase.WinPlatform:
                    return EndGameStairPlatformController.InstanceOrNull?.GetPlayer() is { } runner
                        ? (Behind(runner.Node), true)
                        : null;
                case StagePhase.Scoring:
                    return (level.StoreController.PodiumInterstitialChestTransform.Position, false);
                default:
                    return BesidePlayer(level, info);
            }
        }

        if (level is StoryLevelBehaviour story)
        {
            if (GameStepBehaviour.Fading)
                return null;
            if (story.IsGameStepPlaying)
                return BesidePlayer(level, PlayerData.Instance.StoryLevelInfo);
            return story.StoryPart is { } part ? (part.InterstitialChestTransform.Position, false) : null;
        }

        return null;
    }

    private static (Vector3 Point, bool Turned)? BesidePlayer(LevelBehaviour level, BaseLevelInfo info) =>
        info.RemainingTime < MinimumRemainingTime ? null : (Behind(level.PlayerBehaviour.Node), false);

    /// <summary>One metre behind the figure, just over the floor, between her and the camera that follows her.</summary>
    private static Vector3 Behind(Node figure) => figure.Position - figure.Forward + Lift;

    private void Landed(InterstitialChestBehaviour chest)
    {
        chest.DropChest();
        Tween.Delay(RequestDelay, () =>
        {
            if (!_chestInterstitialActive || _createdChest != chest)
                return;
            if (!InternetConnectionController.HasConnection)
            {
                Continue(false);
                return;
            }

            // Only a started interstitial settles the chest later, by its end; any other answer (a failure, or the
            // cooldown that a reward has just reset) would leave the game stopped for good.
            if (InterstitialController.Instance.StartInterstitial() != StartInterstitialResult.AdStarted)
                Continue(false);
        }).InRealTime().For(this);
    }
}
