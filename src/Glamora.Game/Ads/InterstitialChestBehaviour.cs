namespace Glamora.Game.Ads;

/// <summary>The falling chest: its camera while the interstitial plays, then its lid and the follower badge that rises out of it.</summary>
public sealed class InterstitialChestBehaviour : Component
{
    /// <summary>Real seconds of each step of the opening.</summary>
    private const float StepSeconds = 0.4f;

    private const float BadgeRise = 0.5f;

    /// <summary>World height to which the chest flies before it goes.</summary>
    private const float FlyAwayHeight = 20f;

    private const float FlyAwaySeconds = 0.75f;

    private static readonly Vector3 OpenLid = new(-90f, 0f, 0f);

    /// <summary>The lid, hinged at its back edge.</summary>
    public required Node Cover { get; init; }

    /// <summary>The follower badge inside, which rises while the lid is open.</summary>
    public required Node FollowerUI { get; init; }

    /// <summary>The chest camera looks at the chest, and keeps moving while the game stands still.</summary>
    public void DropChest()
    {
        if (CameraController.InstanceOrNull is not { } cameras)
            return;
        if (cameras.Mixer is { } mixer)
            mixer.IgnoreTimeScale = true;
        if (cameras.GetCamera(CameraType.InterstitialChest) is not { } camera)
            return;
        camera.LookAt = Node;
        camera.Follow = Node;
        cameras.ChangeCamera(CameraType.InterstitialChest);
    }

    public void OpenCloseCover(bool withReward)
    {
        if (withReward && Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) is InGamePanel panel)
            panel.ApplyInterstitialReward();

        if (CameraController.InstanceOrNull is { } cameras)
        {
            if (cameras.Mixer is { } mixer)
                mixer.IgnoreTimeScale = false;
            if (cameras.GetCamera(CameraType.InterstitialChest) is { } camera)
            {
                camera.LookAt = null;
                camera.Follow = null;
            }

            cameras.ChangeToPreviousCamera();
        }

        if (!withReward)
        {
            FlyAway();
            return;
        }

        var start = FollowerUI.LocalPosition;
        Cover.TweenLocalRotation(OpenLid, StepSeconds).InRealTime().Then(() =>
            FollowerUI.TweenLocalPosition(start + BadgeRise * Vectors.Up, StepSeconds).InRealTime().Then(() =>
                FollowerUI.TweenLocalPosition(start, StepSeconds).After(StepSeconds).InRealTime().Then(() =>
                    Cover.TweenLocalRotation(Vector3.Zero, StepSeconds).Then(FlyAway))));
    }

    protected override void OnDestroyed()
    {
        TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.HasNoInterstitialChest, true);
        Node.KillTweens();
        Cover.KillTweens();
        FollowerUI.KillTweens();
    }

    private void FlyAway() => Node.TweenY(FlyAwayHeight, FlyAwaySeconds).Then(Node.Destroy);
}
