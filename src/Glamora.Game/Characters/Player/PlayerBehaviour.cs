namespace Glamora.Game.Characters.Player;

/// <summary>The player's character: she walks by the joystick and keeps her position.</summary>
public sealed partial class PlayerBehaviour
{
    /// <summary>Where the see-through probe aims unless the cabinet is down.</summary>
    public required Node DefaultCamRayTarget { get; init; }

    public Node? CamRayTarget { get; private set; }
    public PlayerMovementBehaviour Movement => (PlayerMovementBehaviour)CharacterMovementBehaviour;

    /// <summary>None when there is no in-level panel; she then stands still.</summary>
    public Joystick? Joystick { get; set; }

    public override void Initialize()
    {
        InitializeRound();
        base.Initialize();
        ResetCamRayTarget();
        StateController.SwitchState<PlayerIdleState>();
        InitializeDressing();
    }

    /// <summary>Finds her joystick and follows the round; first, so that the states find them.</summary>
    partial void InitializeRound();

    /// <summary>Dresses her as saved and puts her where she was.</summary>
    partial void InitializeDressing();

    public override void ResetPositionToDefault()
    {
        Movement.ToggleCharacterController(false);
        base.ResetPositionToDefault();
        Movement.ToggleCharacterController(true);
    }

    public void DisableMovement()
    {
        var skirt = Subcategory.None;
        var pose = OutfitController.WearingSkirt(ref skirt) ? new StateParams(AnimationNames.IdleArmSpaceExtended) : null;
        StateController.SwitchState<PlayerIdleState>(pose);
        Movement.Enabled = false;
    }

    public void EnableMovement() => Movement.Enabled = true;

    public void ToggleVIPSign(bool toggle) => VipSign.Active = toggle;

    public void SetCamRayTarget(Node target) => CamRayTarget = target;

    public void ResetCamRayTarget() => CamRayTarget = DefaultCamRayTarget;
}
