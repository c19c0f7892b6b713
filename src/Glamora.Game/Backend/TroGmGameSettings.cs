namespace Glamora.Game.Backend;

/// <summary>The backend's game settings, as its answer carries them.</summary>
public sealed class TroGmGameSettings;
