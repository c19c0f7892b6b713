namespace Glamora.Game.Store.MakeUp;

/// <summary>
/// The make-up chair's list of faces: the owned ones first, in the order they were claimed, then the locked ones in
/// catalogue order, each with a button that unlocks it for a video. The buttons are made once and reordered.
/// </summary>
public sealed class FaceSelectionPopup : PopupView
{
    /// <summary>Real seconds after the last button is made before they are first ordered.</summary>
    private const float FirstOrderDelay = 0.1f;

    private readonly Dictionary<int, FaceSelectionPopupElement> _initializedFaceSelectionPopupElements = [];
    private IReadOnlyList<Face> _faces = [];
    private FaceSelectionPopupParams? _params;
    private InGamePanel? _inGamePanel;

    /// <summary>Where the face buttons go.</summary>
    public required Node Content { get; init; }

    /// <summary>Makes one face button.</summary>
    public required Func<FaceSelectionPopupElement> Element { get; init; }

    public void InitializeItems(FaceSelectionPopupParams popupParams)
    {
        _faces = MakeUpController.Instance.GetAllFaces();
        _params = popupParams;
        HandleSpawnFaces();
    }

    public void HandleUpdateFaces(FaceSelectionPopupParams popupParams)
    {
        var sorted = SortedFaces(popupParams.FaceData);
        for (var i = 0; i < sorted.Count; i++)
        {
            if (_initializedFaceSelectionPopupElements.TryGetValue(sorted[i].ID, out var element))
            {
                element.UpdateItem(i, MakeUpController.IsFaceOwned(sorted[i].ID));
            }
        }
    }

    /// <summary>The owned faces in the order they were claimed (unknown ids dropped), then the rest in catalogue order.</summary>
    public List<Face> SortedFaces(FaceData owned)
    {
        var controller = MakeUpController.Instance;
        List<Face> sorted = [];
        foreach (var datum in owned.Data)
        {
            if (controller.GetFace(datum.ClaimedID) is { } face && !sorted.Contains(face))
            {
                sorted.Add(face);
            }
        }

        foreach (var face in controller.GetAllFaces())
        {
            if (!sorted.Contains(face))
            {
                sorted.Add(face);
            }
        }

        return sorted;
    }

    public override void Open(PopupParams popupParams)
    {
        _params = popupParams as FaceSelectionPopupParams ?? _params;
        _inGamePanel ??= Nav.Panel?.ActivePanelView as InGamePanel;
        _inGamePanel?.HideDeckButtons();
        base.Open(popupParams);
    }

    public override void OnClosed()
    {
        if (_inGamePanel is not null && GameConfig.DeckEnabled && PlayerData.Instance.IsTutorialCompleted
            && PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing)
        {
            _inGamePanel.ShowDeckButtons();
        }

        base.OnClosed();
    }

    private void HandleSpawnFaces()
    {
        foreach (var face in _faces)
        {
            if (_initializedFaceSelectionPopupElements.ContainsKey(face.ID))
            {
                continue;
            }

            var element = Element();
            Content.AddChild(element.Node);
            element.Initialize(face, this);
            _initializedFaceSelectionPopupElements[face.ID] = element;
        }

        CoroutineController.DoAfterGivenTime(FirstOrderDelay, () =>
        {
            if (this.IsAlive() && _params is not null)
            {
                HandleUpdateFaces(_params);
            }
        });
    }
}
