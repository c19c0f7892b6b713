/*
 * Keeps a live record and its JSON text in step: a change inside the record raises
 * PropertyChanged, which rewrites the text and marks the statistic dirty. Loading goes through
 * Reconstruct, which swaps the record without dirtying, whereas Set dirties on a real change.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>A saved live record. Its text stays empty until the record first changes.</summary>
public sealed class ObjectStat<TModel> : StringStat
    where TModel : class, IObservableModel, new()
{
    public ObjectStat(string current)
        : base(current) => ObjectModel = Parse(current);

    public TModel ObjectModel
    {
        get;
        private set
        {
            // The replaced record is let go, so later changes to it no longer rewrite the text.
            field?.PropertyChanged -= OnPropertyChanged;
            field = value;
            field.PropertyChanged += OnPropertyChanged;
        }
    }

    public override T Get<T>() => typeof(T) == typeof(TModel) ? Same<TModel, T>(ObjectModel) : throw new InvalidCastException();

    /// <summary>Takes a record or its JSON text.</summary>
    public override bool Set<T>(T value) => value switch
    {
        TModel model => SerializeObject(model),
        string text => ParseString(text),
        _ => throw new InvalidCastException($"Cannot cast value of type {typeof(T).Name} to type {typeof(TModel).Name}"),
    };

    /// <summary>
    /// This names the shared interface, so Get compares with TModel itself instead of calling
    /// ValidateType.
    /// </summary>
    public override Type GetStatType() => typeof(IObservableModel);

    public override void Reconstruct(string text)
    {
        ObjectModel = Parse(text);
        Current = text;
    }

    private static TModel Parse(string text) => text.Length == 0 ? new TModel() : RecordJson.Read<TModel>(text);

    private bool SerializeObject(TModel model)
    {
        if (model.Equals(ObjectModel))
            return false;
        ObjectModel = model;
        OnPropertyChanged();
        return true;
    }

    private bool ParseString(string text)
    {
        if (text == Current)
            return false;
        Reconstruct(text);
        IsDirty = true;
        return true;
    }

    private void OnPropertyChanged()
    {
        // The text comes first, because IsDirty raises Changed and a listener may save at once or
        // throw.
        Current = RecordJson.Write(ObjectModel);
        IsDirty = true;
    }
}
