namespace Glamora.Game.Foundation.Observables;

/// <summary>A saved record that announces its own changes, which is what gets it saved.</summary>
public interface IObservableModel
{
    event Action? PropertyChanged;
}
