namespace Glamora.Game.Characters.Opponents;

// Before a round with the simulated line-up she strolls along the start room's paths, with a rest now and then.
public sealed partial class OpponentBehaviour
{
    private const int StrollChance = 70;

    /// <summary>How near the middle of the player a strolling rival comes: about two bodies' width, so that she goes round her.</summary>
    public const float StrollClearance = 0.6f;

    private Tween? _randomWalkTween;
    private bool _strolling;

    public void AIStartRoomRandomWalk() => StateController.SwitchState<AIMoveState>(NextState());

    /// <summary>A walk to the start of a random path, from where the stroll goes on by itself.</summary>
    public AIMoveStateParams NextState()
    {
        _strolling = true;
        var path = StartRoomPaths.Instance.GetRandomPath();
        return new AIMoveStateParams(ClearOfPlayer(path.PositionAt(0)), () => StrollFrom(path));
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
                Node.Position = ClearOfPlayer(path.PositionAt(distance));
                Node.Rotation = path.RotationAt(distance);
            })
            .Eased(Ease.Linear)
            .For(this)
            .Then(AIStartRoomRandomWalk);
    }

    /// <summary>
    /// Where a stroller at <paramref name="position"/> goes so as to keep <paramref name="clearance"/> from <paramref name="other"/>
    /// on the floor: out to the edge of that circle, the way she was already off its middle. Heights are left as they are.
    /// </summary>
    public static Vector3 KeptClear(Vector3 position, Vector3 other, float clearance)
    {
        var away = new Vector2(position.X - other.X, position.Z - other.Z);
        var distance = away.Length();
        if (distance >= clearance)
            return position;

        away = distance > 1e-4f ? away / distance : Vector2.UnitX;
        return new Vector3(other.X + (away.X * clearance), position.Y, other.Z + (away.Y * clearance));
    }

    /// <summary>
    /// Where a stroller at <paramref name="position"/> goes so as to stay no nearer to the camera at <paramref name="eye"/>
    /// than <paramref name="other"/> is: a girl between them and the lens looms, seen from above as if she lay on the floor,
    /// and hides the Start button. She slides back onto that line, keeping her place along it.
    /// </summary>
    public static Vector3 KeptBehind(Vector3 position, Vector3 other, Vector3 eye)
    {
        var ahead = new Vector2(other.X - eye.X, other.Z - eye.Z);
        if (ahead.LengthSquared() < 1e-6f)
            return position;

        ahead = Vector2.Normalize(ahead);
        var along = Vector2.Dot(new Vector2(position.X - other.X, position.Z - other.Z), ahead);
        return along >= 0f ? position : position - new Vector3(ahead.X * along, 0f, ahead.Y * along);
    }

    // The paths cross the room wherever the player waits, and a rival must not walk through her, nor between her and the camera.
    private Vector3 ClearOfPlayer(Vector3 position)
    {
        if (GameController.InstanceOrNull?.CurrentLevel?.PlayerBehaviour is not { } player || !player.IsAlive())
            return position;

        var her = player.Node.Position;
        if (Camera.Main is { } camera)
            position = KeptBehind(position, her, camera.Node.Position);
        return KeptClear(position, her, StrollClearance);
    }

    private void EndRandomWalk()
    {
        _randomWalkTween?.Kill();
        if (_strolling)
            StateController.SwitchState<AIIdleState>();
        _strolling = false;
    }
}
