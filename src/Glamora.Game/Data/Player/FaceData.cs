namespace Glamora.Game.Data.Player;

/// <summary>The make-up faces that the player owns, in the order in which they were claimed.</summary>
public sealed class FaceData : ObservableModel
{
    private ObservableList<FaceDatum> _faceData = [];

    public ObservableList<FaceDatum> Data { get => _faceData; set => Store(ref _faceData, value); }

    public void AddFace(FaceDatum face)
    {
        _faceData.Add(face);
        OnPropertyChanged();
    }
}
