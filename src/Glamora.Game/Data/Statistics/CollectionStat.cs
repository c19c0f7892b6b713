namespace Glamora.Game.Data.Statistics;

/// <summary>A live collection whose JSON text is kept up to date, so that changing it in place gets it saved.</summary>
public abstract class CollectionStat<TCollection, TElement> : StringStat
    where TCollection : class, ICollection<TElement>, IObservableCollection, new()
{
    private readonly Func<TCollection, TCollection> _copy;
    private TCollection _collection = new();

    /// <param name="current">The JSON text to start with, or the empty text.</param>
    /// <param name="copy">Copies a collection that was read; only a copy listens to the records in it.</param>
    protected CollectionStat(string current, Func<TCollection, TCollection> copy)
        : base(current)
    {
        _copy = copy;
        Reconstruct(current);
        Current = RecordJson.Write(_collection);
    }

    public override T Get<T>()
    {
        ValidateType(typeof(T));
        return Same<TCollection, T>(_collection);
    }

    /// <summary>Takes JSON text only, and refills the collection that callers already hold.</summary>
    public override bool Set<T>(T value)
    {
        if (value is not string text)
            throw new InvalidCastException();
        if (text == Current)
            return false;

        var parsed = Parse(text);
        _collection.Clear();
        parsed.ForEach(_collection.Add);
        IsDirty = true;
        return true;
    }

    public override Type GetStatType() => typeof(TCollection);

    public sealed override void Reconstruct(string text)
    {
        var loaded = _copy(Parse(text));
        _collection.Changed -= CollectionOnChanged;
        _collection = loaded;
        _collection.Changed += CollectionOnChanged;
        Current = text;
    }

    private static TCollection Parse(string text) => text.Length == 0 ? new TCollection() : RecordJson.Read<TCollection>(text);

    private void CollectionOnChanged()
    {
        try
        {
            IsDirty = true;
        }
        finally
        {
            // A failing listener must not leave the old text to be saved.
            Current = RecordJson.Write(_collection);
        }
    }
}
