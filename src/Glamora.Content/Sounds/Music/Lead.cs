namespace Glamora.Content.Sounds.Music;

/// <summary>The instrument that carries a song's tune.</summary>
internal enum Lead { Glock, Bell, Marimba, Horn }
