namespace Glamora.Game.Store.MakeUp;

/// <summary>
/// Owns the catalogue of make-up faces for the whole run, answers which ones the player owns, and prepares the face
/// popup once, at the first level after the make-up chair is switched on.
/// </summary>
public sealed class MakeUpController : SingletonBehaviour<MakeUpController>
{
    private InGamePanel? _inGamePanel;
    private FaceSelectionPopup? _faceSelectionPopup;
    private bool _isPopupInitialized;
    private bool _registered;
    private bool _awake;

    public required FaceSO FaceSO { get; init; }

    public IReadOnlyList<Face> GetAllFaces() => FaceSO.Faces;

    /// <summary>The first face of the id, or null.</summary>
    public Face? GetFace(int id)
    {
        foreach (var face in FaceSO.Faces)
        {
            if (face.ID == id)
            {
                return face;
            }
        }

        return null;
    }

    public static bool IsFaceOwned(int id)
    {
        foreach (var owned in PlayerData.Instance.FaceData.Data)
        {
            if (owned.ClaimedID == id)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds the face to the player's, once.</summary>
    public static void ClaimFace(int id)
    {
        if (!IsFaceOwned(id))
        {
            PlayerData.Instance.FaceData.AddFace(new FaceDatum(id));
        }
    }

    /// <summary>Any face of the catalogue, unseeded; the catalogue must not be empty.</summary>
    public Face GetRandomFace() => Rng.Pick(FaceSO.Faces);

    protected override void OnAwake()
    {
        if (_awake)
        {
            return;
        }

        _awake = true;
        World.Keep(Node);
        Register(GameConfig.MakeupEnabled);
        _inGamePanel = Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;
        _faceSelectionPopup = FindPopup();
        GameConfig.MakeupEnabled.ValueUpdated += OnRemoteValueUpdated;
    }

    protected override void OnDestroyed()
    {
        GameConfig.MakeupEnabled.ValueUpdated -= OnRemoteValueUpdated;
        if (GameConfig.MakeupEnabled)
        {
            Register(false);
        }
    }

    private static FaceSelectionPopup? FindPopup() =>
        Nav.Popup?.Definitions.TryGetValue(GameContentTypes.FaceSelectionPopup, out var view) == true ? view as FaceSelectionPopup : null;

    private void OnRemoteValueUpdated() => Register(GameConfig.MakeupEnabled);

    private void Register(bool on)
    {
        if (on == _registered)
        {
            return;
        }

        _registered = on;
        if (on)
        {
            LevelBehaviour.Initialized += OnLevelInitialized;
        }
        else
        {
            LevelBehaviour.Initialized -= OnLevelInitialized;
        }
    }

    private void OnLevelInitialized()
    {
        if (_isPopupInitialized)
        {
            return;
        }

        _faceSelectionPopup ??= FindPopup();
        _inGamePanel ??= Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;
        if (_faceSelectionPopup is null)
        {
            return;
        }

        _isPopupInitialized = true;
        _faceSelectionPopup.InitializeItems(new FaceSelectionPopupParams(GameContentTypes.FaceSelectionPopup, PlayerData.Instance.FaceData,
            NavigationType.Queue, false, false));
    }
}
