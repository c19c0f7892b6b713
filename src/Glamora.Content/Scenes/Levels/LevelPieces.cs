using Glamora.Content.Sets.Building;
using Glamora.Game.Characters.Player;
using Glamora.Game.Store.Controller;

namespace Glamora.Content.Scenes.Levels;

/// <summary>What a level scene has built by the time it adds the level's own behaviour.</summary>
public sealed record LevelPieces(Node Root, StoreSetParts Set, StoreController Store, ItemManager Items, PlayerBehaviour Player);
