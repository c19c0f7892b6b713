namespace Glamora.Game.Characters.Animation;

/// <summary>The tracks of a clip by node name, in a fixed order. The samples can be baked when they are first read.</summary>
public sealed class TransformAnimationData
{
    private readonly List<string> _names = [];
    private readonly List<TransformAnimationFrames> _tracks = [];
    private Func<IEnumerable<TransformAnimationFrames>>? _bake;

    public TransformAnimationData()
    {
    }

    /// <param name="names">Known at once, so that an animator can find its nodes without baking every clip.</param>
    /// <param name="bake">Gives one track for each name, in the same order.</param>
    public TransformAnimationData(IEnumerable<string> names, Func<IEnumerable<TransformAnimationFrames>> bake)
    {
        _names.AddRange(names);
        _bake = bake;
    }

    public IReadOnlyList<string> Names => _names;

    public TransformAnimationFrames this[int index] => Tracks[index];

    public TransformAnimationFrames this[string name] => Tracks[_names.IndexOf(name)];

    private List<TransformAnimationFrames> Tracks
    {
        get
        {
            if (_bake != null)
            {
                _tracks.AddRange(_bake());
                _bake = null;
            }

            return _tracks;
        }
    }

    public void Add(string name, TransformAnimationFrames frames)
    {
        Tracks.Add(frames);
        _names.Add(name);
    }

    public void Clear()
    {
        _bake = null;
        _names.Clear();
        _tracks.Clear();
    }
}
