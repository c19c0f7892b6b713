namespace Glamora.Game.Characters.Player;

/// <summary>The player's character; her id tells her outfit and scoring record from the others'.</summary>
public sealed partial class PlayerBehaviour : CharacterBase;
