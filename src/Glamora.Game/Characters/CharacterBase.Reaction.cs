namespace Glamora.Game.Characters;

public abstract partial class CharacterBase
{
    /// <summary>Her speech bubble and clips for the podium.</summary>
    public required CharacterReactionBehaviour Reaction { get; set; }

    partial void InitializeReaction() => Reaction.Initialize(this);
}
