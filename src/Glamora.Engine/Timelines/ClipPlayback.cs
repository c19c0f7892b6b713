namespace Glamora.Engine.Timelines;

/// <summary>The state of one clip during one run of a timeline.</summary>
public abstract class ClipPlayback
{
    /// <summary>The timeline has entered the clip.</summary>
    public virtual void OnClipStarted()
    {
    }

    /// <param name="localTime">Seconds since the clip's start. The last call gives exactly its duration.</param>
    public abstract void ProcessFrame(float localTime);

    /// <summary>The whole timeline has ended or was stopped.</summary>
    public virtual void OnGraphStop()
    {
    }
}
