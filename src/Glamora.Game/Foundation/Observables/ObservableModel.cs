namespace Glamora.Game.Foundation.Observables;

/// <summary>Base of saved records whose setters announce the change.</summary>
public abstract class ObservableModel : IObservableModel
{
    public event Action? PropertyChanged;

    public void OnPropertyChanged() => PropertyChanged?.Invoke();

    protected void Store<T>(ref T slot, T value)
    {
        slot = value;
        OnPropertyChanged();
    }
}
