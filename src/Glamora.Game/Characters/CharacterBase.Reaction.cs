namespace Glamora.Game.Characters;

#if LOOP
public abstract partial class CharacterBase
{
    public required CharacterReactionBehaviour Reaction { get; set; }

    partial void InitializeReaction() => Reaction.Initialize(this);
}
#endif
