namespace Glamora.Game.Competition.Stairs;

/// <summary>
/// One racer on the stairs: dressed in her saved outfit, she stands on the step of her old score and runs up to her new
/// one, spending a star on every step, which lights up in her colour.
/// </summary>
public sealed class EndGameCharacterBehaviour : Component
{
    /// <summary>Seconds of every turn of the model.</summary>
    private const float RotateDuration = 0.5f;

    /// <summary>Units per second up the stairs.</summary>
    private const float RunSpeed = 2f;

    private const float LaterRaceExtraDelay = 1.5f;
    private const float VictoryDelay = 0.6f;
    private const float MockeryDelay = 0.5f;
    private const float MockeryTurn = 0.2f;

    // Turns are tweened as rotations, not as angles: a half turn read back as (180, 0, 180) would flip her over on the way.

    private readonly List<RigidBody> _bodyParts = [];
    private string? _characterId;
    private int _cachedStarAmount;
    private bool _isMockering;
    private Tween? _run;
    private Vector3? _footPosition;

    /// <summary>Her lit steps, name plate and arrow.</summary>
    public required Color Color { get; init; }

    public required OutfitController OutfitController { get; init; }

    public required TransformAnimator TransformAnimator { get; init; }

    /// <summary>The cups in her hand, one per league.</summary>
    public required IReadOnlyList<Node> CupObjects { get; init; }

    public required NamePlateElement NamePlateElement { get; init; }

    public required StairBehaviour StairBehaviour { get; init; }

    public required StarsBehaviour StarsBehaviour { get; init; }

    public required TextRenderer StairPlaceText { get; init; }

    /// <summary>The part that turns.</summary>
    public required Node Model { get; init; }

    public SpriteRenderer? Arrow { get; init; }

    /// <summary>Clips that she plays with her back to the player when she leads.</summary>
    public required IReadOnlyList<string> MockeryAnims { get; init; }

    public string? CharacterId => _characterId;

    /// <summary>The rigid bodies of her figure, as found when she was last initialised.</summary>
    public IReadOnlyList<RigidBody> BodyParts => _bodyParts;

    public bool IsPlayer =>
        _characterId is not null && string.Equals(GameController.InstanceOrNull?.CurrentLevel?.PlayerBehaviour.CharacterId, _characterId, StringComparison.Ordinal);

    /// <summary>Her height up the stairs: smaller is further up. The player wins a tie.</summary>
    public float ZPos => Node.Position.Z - (IsPlayer ? 0.1f : 0f);

    /// <summary>Whether her run is under way or waiting to start.</summary>
    public bool IsRunning { get; private set; }

    public int CachedStarAmount() => _cachedStarAmount;

    public void Initialize(string id, int stepCount, Vector3 positionOffset)
    {
        // Where the scene put her, in front of the first step, is where a racer without points waits.
        _footPosition ??= Node.Position;
        OutfitController.Initialize(id);
        _bodyParts.Clear();
        Node.Collect(_bodyParts, includeInactive: true);
        _cachedStarAmount = 0;

        // Ragdoll off: the animator moves her limbs and physics leaves them alone.
        TransformAnimator.Enabled = true;
        foreach (RigidBody part in _bodyParts)
        {
            part.IsKinematic = true;
        }

        _characterId = id;
        NamePlateElement.Initialize(null, DisplayName(id));
        NamePlateElement.SetColor(Color);
        Arrow?.Color = Color;
        StairBehaviour.Initialize(stepCount, positionOffset, this);
        MoveToTotalScore(EndGameStairPlatformController.StairRunStartDelay, true);
    }

    /// <summary>Puts her on her old step (when first starting) and runs her to the step of her total.</summary>
    public void MoveToTotalScore(float startDelay, bool firstStart)
    {
        StairBehaviour.SetNewSteps(false);
        RacerScore score = RacerScore.Of(_characterId, PlayerId);
        int steps = StairBehaviour.GetStepCount();
        if (firstStart)
        {
            int start = score.StartStep(steps);
            if (start > 0)
            {
                StairBehaviour.ApplyRange(start, Color);
                Node.Position = StairBehaviour.GetStepStartPoint(start).Position;
            }
            else if (_footPosition is { } foot)
            {
                Node.Position = foot;
            }
        }

        StairBehaviour.SetNewSteps(true);
        foreach (Node cup in CupObjects)
        {
            cup.Active = false;
        }

        StarsBehaviour.Initialize(score.Gained);
        _cachedStarAmount += score.Gained;
        float wait = PlayerData.Instance.FirstStairRunning ? startDelay : startDelay + LaterRaceExtraDelay;
        IsRunning = true;
        _run?.Kill();
        _run = Tween.Delay(wait, () => Run(score.TargetStep(steps))).For(Node);
    }

    public void RotateAndSetIdle(float yDirection)
    {
        TransformAnimator.Play(AnimationNames.Idle);
        Model.TweenLocalRotation(Rotations.Euler(0f, yDirection, 0f), RotateDuration);
    }

    public void PlayVictoryAnimation()
    {
        int league = Math.Clamp(PlayerData.Instance.CurrentTournament - 1, 0, CupObjects.Count - 1);
        for (int i = 0; i < CupObjects.Count; i++)
        {
            CupObjects[i].Active = i == league;
        }

        Tween.Delay(VictoryDelay, () => TransformAnimator.Play(AnimationNames.VictoryWithCup)).InRealTime().For(Node);
    }

    /// <summary>Someone passed a step of her flight: a star flies to it, or, once there is a winner, she stops.</summary>
    public void ApplyStep(StepBehaviour step)
    {
        if (EndGameStairPlatformController.InstanceOrNull is { FinishedWithWon: true })
        {
            TransformAnimator.Play(AnimationNames.Idle);
            Model.TweenLocalRotation(Quaternion.Identity, RotateDuration);
        }
        else
        {
            StarsBehaviour.MoveTo(step, Color);
        }

        EndGameStairPlatformController.InstanceOrNull?.SetPlaceTexts();
    }

    public void SetPlace(int place) => StairPlaceText.Value = StairRaceOrder.PlaceText(place);

    /// <summary>Someone else won: she stops where she is.</summary>
    public void ApplyLose()
    {
        Node.KillTweens();
        _run = null;
        IsRunning = false;
        TransformAnimator.Play(AnimationNames.Idle);
        Model.TweenLocalRotation(Quaternion.Identity, RotateDuration);
    }

    /// <summary>She leads: half a second later she turns her back to the target and teases.</summary>
    public void StartMockery(EndGameCharacterBehaviour target)
    {
        Vector3 own = Node.Position;
        Vector3 point = target.Node.Position with { Y = own.Y };
        _isMockering = true;
        Tween.Delay(MockeryDelay, () =>
        {
            if (!_isMockering)
            {
                return;
            }

            Model.TweenLookAt((2f * own) - point, MockeryTurn);
            if (MockeryAnims.Count > 0)
            {
                TransformAnimator.Play(MockeryAnims[Rng.Range(0, MockeryAnims.Count)]);
            }
        }).InRealTime().For(Model);
    }

    public void StopMockery()
    {
        if (_isMockering)
        {
            _isMockering = false;
            TransformAnimator.Play(AnimationNames.Idle);
        }
    }

    private static string? PlayerId => GameController.InstanceOrNull?.CurrentLevel?.PlayerBehaviour.CharacterId;

    private string? DisplayName(string id)
    {
        if (IsPlayer)
        {
            string name = PlayerData.Instance.PlayerSocialMediaProfile.PlayerName;
            return string.IsNullOrEmpty(name) || name == GameConfig.DefaultPlayerName ? "YOU" : name;
        }

        foreach (OpponentBasicInfo info in PlayerData.Instance.OpponentBasicInfos)
        {
            if (string.Equals(info.Id, id, StringComparison.Ordinal))
            {
                return info.Name;
            }
        }

        return null;
    }

    /// <summary>A target of 0 is the foot of the flight: she has nothing to climb and finishes at once.</summary>
    private void Run(int target)
    {
        if (target < 1 || Vector3.Distance(Node.Position, StairBehaviour.GetStepMovePoint(target).Position) < 0.001f)
        {
            Arrive();
            return;
        }

        TransformAnimator.Play(AnimationNames.SlowRun);
        _run = Node.TweenPosition(StairBehaviour.GetStepMovePoint(target).Position, RunSpeed).AtSpeed().Eased(Ease.Linear).Then(Arrive);
    }

    private void Arrive()
    {
        _run = null;
        IsRunning = false;
        TransformAnimator.Play(AnimationNames.Idle);
        Model.TweenLocalRotation(Quaternion.Identity, RotateDuration);
        EndGameStairPlatformController.InstanceOrNull?.ApplyCharacterFinishRunning();
    }
}
