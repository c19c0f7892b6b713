namespace Glamora.Game.Data.LevelInfo;

/// <summary>The saved state of the level in progress, from which it resumes after a restart.</summary>
public class BaseLevelInfo : ObservableModel
{
    private Category _currentCategory;
    private Subcategory _subcategory;
    private int _remainingTime;

    public Category CurrentCategory { get => _currentCategory; set => Store(ref _currentCategory, value); }

    public Subcategory Subcategory
    {
        get => _subcategory;
        set
        {
            _subcategory = value;
            OnSubcategoryChanged(value);
            OnPropertyChanged();
        }
    }

    /// <summary>In seconds.</summary>
    public int RemainingTime { get => _remainingTime; set => Store(ref _remainingTime, value); }

    public virtual void StartRound(int duration) => RemainingTime = duration;

    protected virtual void OnSubcategoryChanged(Subcategory subcategory)
    {
    }
}
