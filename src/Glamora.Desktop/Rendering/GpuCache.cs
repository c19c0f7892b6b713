using System.Diagnostics.CodeAnalysis;

namespace Glamora.Desktop.Rendering;

/// <summary>
/// Keeps the graphics card's copy of each thing that is drawn, and frees the copies that have gone out of use, but for the
/// ones that are <paramref name="kept"/>: those stay until the cache is disposed.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<TSource, bool>? kept = null) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TSource, TCopy> _copies = [];
    private readonly HashSet<TSource> _used = [];
    private int _frames;

    public TCopy this[TSource source]
    {
        get
        {
            _used.Add(source);
            if (!_copies.TryGetValue(source, out var copy))
                _copies[source] = copy = upload(source);
            return copy;
        }
    }

    /// <summary>The copy made already, if there is one, without counting it as used.</summary>
    public bool TryPeek(TSource source, [MaybeNullWhen(false)] out TCopy copy) => _copies.TryGetValue(source, out copy);

    /// <summary>Frees at once every copy not used since <see cref="StartOver"/>, but for the kept ones.</summary>
    public void SweepNow() => Sweep();

    /// <summary>Counts none of the copies used so far as used, as when a new scene takes over.</summary>
    public void StartOver() => _used.Clear();

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        _used.Clear();
        Sweep(all: true);
    }

    private void Sweep(bool all = false)
    {
        foreach (var (source, copy) in _copies)
        {
            if (!all && (_used.Contains(source) || kept?.Invoke(source) == true))
                continue;
            copy.Dispose();
            _copies.Remove(source);
        }

        _used.Clear();
    }
}
