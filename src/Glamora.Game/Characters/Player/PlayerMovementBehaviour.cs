namespace Glamora.Game.Characters.Player;

/// <summary>Moves the player's capsule and turns her model the way she walks.</summary>
public sealed class PlayerMovementBehaviour : CharacterMovementBehaviour
{
    private float _speedMultiplierByUpgrade = 1;

    /// <summary>Units per second at full deflection.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>Degrees per second.</summary>
    public float RotateSpeed { get; init; } = 1000;

    public required CapsuleController CharacterController { get; init; }

    public float CalculatedSpeed => MoveSpeed * _speedMultiplierByUpgrade;
    public Vector3 Forward => Model.Forward;
    public Vector3 Right => Model.Right;
    public Vector3 Back => -Forward;
    public Vector3 Left => -Right;

    public override void Initialize(ObjectDebugger? debugger) => Debugger = debugger;

    /// <summary>One physics step of walking; a motion of length 1 is full speed.</summary>
    public void Move(Vector3 motion)
    {
        var step = UpdateController.FixedDeltaTime;
        CharacterController.Move(motion * CalculatedSpeed * step);
        if (motion != Vector3.Zero)
            Model.Rotation = Rotations.RotateTowards(Model.Rotation, Rotations.Look(motion), RotateSpeed * step);
    }

    public void ToggleCharacterController(bool toggle) => CharacterController.Enabled = toggle;

    public void ApplyUpgrade() => _speedMultiplierByUpgrade = UpgradeController.Instance.GetValue(UpgradeType.MovementSpeed);

    public override void OnFixedUpdate()
    {
        if (!CharacterController.IsGrounded)
            CharacterController.Move(new Vector3(0, -Gravity * UpdateController.FixedDeltaTime, 0));
    }
}
