namespace Glamora.Game.Store.Cabinet;

/// <summary>
/// The changing cabinet. It hangs above the player, a child of her character, and only ever moves along its local height:
/// 0 is down over her, <see cref="UpHeight"/> out of sight. While it is down its camera looks at her in the mirror, the
/// indicators mark the empty slots and the scenery in front of it is hidden. The cabinet button decides when it falls
/// and rises, through the level's pause.
/// </summary>
public partial class CabinetBehaviour : Component
{
    private const float UpHeight = 10f;
    private const float MoveSeconds = 0.5f;
    private const float MirrorFadeSeconds = 1.5f;
    private const float DoorCloseSeconds = 1f;
    private const int MaxHits = 20;

    /// <summary>Levels played since the last review prompt after which the cabinet may ask again.</summary>
    private const int RateUsLevelGap = 2;

    /// <summary>Successful review prompts after which the cabinet never asks again.</summary>
    private const int RateUsMaxShown = 2;

    /// <summary>Half the size of the box round the cabinet whose scenery it hides while it is down, in metres.</summary>
    public static readonly Vector3 CheckHalfExtents = new(2f);

    private readonly Collider[] _boxCastHits = new Collider[MaxHits];
    private readonly List<Renderer> _renderers = [];
    private readonly List<WallBehaviour> _wallBehaviours = [];
    private CabinetOutfitIndicator[] _indicators = [];
    private VirtualCamera? _cabinetCam;
    private Node? _mirror;
    private Tween? _mirrorFade;
    private bool _active;

    /// <summary>True from the landing until the cabinet starts to rise.</summary>
    public static new bool Enabled { get; protected set; }

    /// <summary>The cabinet has landed over the player; the switch to its camera has been asked for.</summary>
    public static event Action Falled = static () => { };

    /// <summary>The blend to the cabinet's camera is over and the indicators are set.</summary>
    public static event Action Opened = static () => { };

    /// <summary>The cabinet starts to rise again.</summary>
    public static event Action Closing = static () => { };

    /// <summary>The player's character; the cabinet is its child, and finds her there when it is not told.</summary>
    public PlayerBehaviour? PlayerBehaviour { get; set; }

    /// <summary>The point that the wall see-through ray aims at while the cabinet is down.</summary>
    public required Node CamRayTarget { get; init; }

    /// <summary>The visible cabinet.</summary>
    public required Node Model { get; init; }

    /// <summary>The mirror's surface, which shows what <see cref="CabinetCamera"/> sees.</summary>
    public required MeshRenderer MirrorRenderer { get; init; }

    /// <summary>The outfit that the indicators read: the player's, when it is not told.</summary>
    public OutfitController? OutfitController { get; set; }

    public required Node IndicatorsParent { get; init; }

    /// <summary>Layers of the scenery that may hide the view into the cabinet.</summary>
    public LayerMask LayerMask { get; init; } = LayerMask.Everything;

    /// <summary>The camera that draws the mirror's picture; on from the landing until the rise ends.</summary>
    public required Camera CabinetCamera { get; init; }

    /// <summary>A third of it passes before the hidden scenery comes back on the rise.</summary>
    public float CabinMoveDuration { get; init; } = MoveSeconds;

    public required Node Door { get; init; }

    public void Fall()
    {
        Log.Info("CabinetFall-fall");
        Door.LocalRotation = Rotations.Euler(0f, -90f, 0f);
        _active = true;
        FadeMirror(0f, 1f, MirrorFadeSeconds);
        if (_cabinetCam is not null)
        {
            _cabinetCam.LookAt = _mirror;
        }

        Model.Active = true;
        Node.KillTweens();
        PlayerBehaviour?.SetCamRayTarget(CamRayTarget);
        Node.TweenLocalY(0f, MoveSeconds).Eased(Ease.Linear).Then(Landed);
    }

    public void Rise(bool changeCam)
    {
        _active = false;
        if (_cabinetCam is not null)
        {
            _cabinetCam.LookAt = null;
        }

        if (changeCam)
        {
            CameraController.Instance.ChangeToPreviousCamera();
        }

        PlayerBehaviour?.ResetCamRayTarget();
        Node.KillTweens();
        Tween.Delay(CabinMoveDuration / 3f, () => ToggleRenderers(true)).InRealTime().For(this);
        RaiseClosing();
        Node.TweenLocalY(UpHeight, MoveSeconds).Eased(Ease.Linear).Then(() =>
        {
            CabinetCamera.Enabled = false;
            Model.Active = false;
        });
    }

    /// <summary>Fades the mirror's alpha; its colour stays as it was when the fade began.</summary>
    public void FadeMirror(float from, float to, float duration)
    {
        _mirrorFade?.Kill();
        MirrorRenderer.Alpha = from;
        _mirrorFade = Tween.To(from, to, duration, value => MirrorRenderer.Alpha = value).For(MirrorRenderer);
    }

    /// <summary>Collects the scenery round the cabinet that is on now: at most <see cref="MaxHits"/> colliders.</summary>
    public void CheckRenderers()
    {
        _renderers.Clear();
        _wallBehaviours.Clear();
        var count = Collisions.OverlapBox(Node.Position, CheckHalfExtents, Node.Rotation, _boxCastHits, LayerMask);
        for (var i = 0; i < count; i++)
        {
            var hit = _boxCastHits[i].Node;
            foreach (var renderer in hit.FindAllInChildren<Renderer>())
            {
                if (renderer.Enabled && !IsOwn(renderer))
                {
                    _renderers.Add(renderer);
                }
            }

            if (hit.Parent?.Get<WallBehaviour>() is { } wall)
            {
                _wallBehaviours.Add(wall);
            }
        }
    }

    public void ToggleRenderers(bool toggle)
    {
        foreach (var renderer in _renderers)
        {
            if (renderer.IsAlive())
            {
                renderer.Enabled = toggle;
            }
        }

        foreach (var wall in _wallBehaviours)
        {
            if (wall.IsAlive())
            {
                wall.ToggleOpaqueDraw(toggle);
            }
        }
    }

    protected static void RaiseFalled()
    {
        Falled();
        Enabled = true;
    }

    protected static void RaiseClosing()
    {
        Closing();
        Enabled = false;
    }

    protected override void OnStarted()
    {
        PlayerBehaviour ??= Node.FindInParents<PlayerBehaviour>();
        _indicators = [.. IndicatorsParent.FindAllInChildren<CabinetOutfitIndicator>(includeInactive: true)];
        _cabinetCam = CameraController.InstanceOrNull?.GetCamera(CameraType.Cabinet);
        _mirror = _cabinetCam?.LookAt;
        FadeMirror(1f, 0f, 0.1f);
        TournamentController.RoundEnded += OnRoundEnded;
    }

    protected override void OnDestroyed()
    {
        TournamentController.RoundEnded -= OnRoundEnded;
        Enabled = false;
        Door.KillTweens();
    }

    // The player's own figure stands inside the box and must stay seen.
    private bool IsOwn(Renderer renderer) =>
        PlayerBehaviour is { } player && (renderer.Node == player.Node || renderer.Node.FindInParents<PlayerBehaviour>() == player);

    private void Landed()
    {
        CheckRenderers();
        ToggleRenderers(false);
        CabinetCamera.Enabled = true;
        CameraController.Instance.ChangeCamera(CameraType.Cabinet, OnBlendFinished);
        RaiseFalled();
        Door.TweenLocalRotation(Vector3.Zero, DoorCloseSeconds);
    }

    private void OnBlendFinished()
    {
        if ((OutfitController ?? PlayerBehaviour?.OutfitController) is { } outfit)
        {
            foreach (var indicator in _indicators)
            {
                indicator.SetVisibility(outfit.OutfitData.GetItemInSlot(indicator.SlotType));
            }
        }

        AskForReview();
        Opened();
    }

    /// <summary>Whether a visit to the cabinet asks for a store review now: never while every level returns to the menu.</summary>
    public static bool ReviewDue()
    {
        var data = PlayerData.Instance;
        return !GameConfig.ReturnToMenuAfterEachLevel
            && data.PlayedStandardLevelCount - data.LastRateUsShownPlayedLevelCount > RateUsLevelGap
            && TroRateUsController.RateUsSuccessfulShownCount <= RateUsMaxShown;
    }

    // The count is moved on whether or not the review flow shows anything.
    private static void AskForReview()
    {
        if (!ReviewDue())
        {
            return;
        }

        var data = PlayerData.Instance;
        Log.Info("[RateUs] ShowRateUs");
        TroRateUsController.ShowRateUs();
        data.LastRateUsShownPlayedLevelCount = data.PlayedStandardLevelCount;
    }

    private void OnRoundEnded(StandardLevelInfo info)
    {
        if (_active)
        {
            Rise(false);
        }
    }
}
