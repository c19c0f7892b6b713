namespace Glamora.Game.Characters;

public abstract partial class CharacterBase
{
#if PODIUM
    public required CharacterReactionBehaviour Reaction { get; set; }
#endif

#if PODIUM
    partial void InitializeReaction() => Reaction.Initialize(this);
#endif
}
