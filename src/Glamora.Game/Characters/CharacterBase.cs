/*
 * Starts a character's movement, states and reactions in a fixed order and gives subclasses empty
 * hooks for score, reset and events. Enabling runs RegisterEvents and disabling runs
 * UnregisterEvents, so a subclass subscribes by overriding the pair. The skirt she wears decides
 * the walk and idle clips, which are written into the two states that play them.
 */
namespace Glamora.Game.Characters;

/// <summary>A walking character of a level: it holds her companions and starts them in order.</summary>
public abstract partial class CharacterBase
{
    public required CharacterMovementBehaviour CharacterMovementBehaviour { get; init; }
    public required CharacterStateController StateController { get; init; }
    public required TransformAnimator TransformAnimator { get; init; }
    public required Node DefaultSpawnPoint { get; init; }
    public required Node VipSign { get; init; }
    public required Sprite ProfileSprite { get; init; }
    public ObjectDebugger? Debugger { get; set; }

    public string CurrentWalkAnimName { get; private set; } = "";
    public string CurrentIdleAnimName { get; private set; } = "";

    protected bool Initialized { get; private set; }

    public virtual void Initialize()
    {
        // Movement comes before the states, because a state may ask it to walk or stop as soon as
        // it is entered.
        CharacterMovementBehaviour.Initialize(Debugger);
        StateController.Initialize(this);
        Initialized = true;
        InitializeReaction();
    }

    /// <summary>Starts her podium reactions; last, once she is ready.</summary>
    partial void InitializeReaction();

    public virtual void ResetPositionToDefault() => Node.Position = DefaultSpawnPoint.Position;

    public virtual void ResetCharacter()
    {
    }

    public virtual void SetScore(int score)
    {
    }

    public virtual int GetScore() => 0;

    public void ChangeFace(Face face) => OutfitController.UpdateFace(face);

    protected virtual void RegisterEvents()
    {
    }

    protected virtual void UnregisterEvents()
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RegisterEvents();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UnregisterEvents();
        // Comes after UnregisterEvents, so that no event handler asks a disposed controller for a
        // state.
        StateController.Dispose();
    }

    protected override void OnDestroyed() => Node.KillTweens();

    /// <summary>The long skirts need shorter steps, and arms that keep clear of them.</summary>
    protected void ChooseAnimationsForOutfit(StateBase moveState, StateBase idleState)
    {
        var skirt = Subcategory.None;
        // Null stands for the default clips: no skirt, or one that is not listed. Elsa, for
        // example, gives Skirt2Run for walking and IdleArmSpaceExtended for standing.
        var walk = !OutfitController.WearingSkirt(ref skirt) ? null : skirt switch
        {
            Subcategory.Wednesday => AnimationNames.WalkingSkirt,
            Subcategory.MexicoOutfit or Subcategory.Elsa => AnimationNames.Skirt2Run,
            _ => null,
        };
        if (walk == null)
        {
            moveState.ResetAnimationToDefault();
            idleState.ResetAnimationToDefault();
        }
        else
        {
            moveState.SetAnimationName(walk);
            idleState.SetAnimationName(AnimationNames.IdleArmSpaceExtended);
        }

        // Read back from the states, since walk is null when the defaults apply.
        CurrentWalkAnimName = moveState.CurrentAnimationName;
        CurrentIdleAnimName = idleState.CurrentAnimationName;
    }

    /// <summary>Puts her where she was saved. The zero vector means the spawn point, and only there is she turned.</summary>
    protected void PlaceAtSaved(Vector3 saved, Node turned)
    {
        Node.Position = saved == Vector3.Zero ? DefaultSpawnPoint.Position : saved;
        // A record may hold the spawn point itself, as opponents store it when a round ends, so
        // both forms turn her.
        if (saved == Vector3.Zero || saved == DefaultSpawnPoint.Position)
            turned.Rotation = DefaultSpawnPoint.Rotation;
    }
}
