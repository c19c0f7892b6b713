namespace Glamora.Game.Foundation.Observables;

/// <summary>A collection that announces every mutation.</summary>
public interface IObservableCollection
{
    event Action? Changed;
}
