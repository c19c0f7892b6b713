namespace Glamora.Game.Characters.Opponents;

// Before a round with the simulated line-up she strolls along the start room's paths, with a rest now and then.
public sealed partial class OpponentBehaviour
{
    private const int StrollChance = 70;

    private Tween? _randomWalkTween;
    private bool _strolling;

    public void AIStartRoomRandomWalk() => StateController.SwitchState<AIMoveState>(NextState());

    /// <summary>A walk to the start of a random path, from where the stroll goes on by itself.</summary>
    public AIMoveStateParams NextState()
    {
        _strolling = true;
        var path = StartRoomPaths.Instance.GetRandomPath();
        return new AIMoveStateParams(path.PositionAt(0), () => StrollFrom(path));
    }

    private void StrollFrom(SplinePath path)
    {
        if (!_strolling)
            return;

        // The agent would pull her back to the path's start.
        Movement.StopMovement();
        if (!Chance(StrollChance))
        {
            TransformAnimator.Speed = 1;
            TransformAnimator.CrossFade(CurrentIdleAnimName, 0.1f);
            _randomWalkTween = Tween.Delay(Rng.Range(1, 10), AIStartRoomRandomWalk).InRealTime().For(this);
            return;
        }

        TransformAnimator.CrossFade(CurrentWalkAnimName, 0.1f);
        _randomWalkTween = Tween.To(0f, path.Length, path.Length / PathAgent.MaxSpeed, distance =>
            {
                Node.Position = path.PositionAt(distance);
                Node.Rotation = path.RotationAt(distance);
            })
            .Eased(Ease.Linear)
            .For(this)
            .Then(AIStartRoomRandomWalk);
    }

    private void EndRandomWalk()
    {
        _randomWalkTween?.Kill();
        if (_strolling)
            StateController.SwitchState<AIIdleState>();
        _strolling = false;
    }
}
