namespace Glamora.Engine.Timelines;

/// <summary>What a timeline clip does. Each run of the timeline gets a fresh playback from it.</summary>
public interface IClipSource
{
    ClipPlayback CreatePlayable();
}
