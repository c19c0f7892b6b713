namespace Glamora.Engine.Ui.Controls;

/// <summary>A stick that appears under the pointer, anywhere in its rectangle. WASD and the arrow keys push it too.</summary>
/// <remarks>Its presses and drags, those of the keys included, also go on to whatever lies beneath it.</remarks>
public sealed class Joystick : UiComponent, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float DeadZone = 0.08f;

    /// <summary>
    /// Where the stick shows for the keys, and rests, as a share of the screen from its lower left: low in the middle,
    /// under a thumb.
    /// </summary>
    public static Vector2 RestPlace { get; } = new(0.5f, 0.14f);

    private readonly Gesture _beneath = new();
    private Vector2 _centre;
    private bool _heldByPointer;
    private bool _heldByKeys;
    private bool _showsAtRest;

    /// <summary>The ring, a child that is shown while the stick is held. Half its width is a full push.</summary>
    public required UiNode Base { get; init; }

    /// <summary>
    /// Whether the ring stays in sight while no one holds the stick, resting where the keys show it. A change shows or
    /// hides the resting ring at once; a held ring stays until it is let go.
    /// </summary>
    public bool ShowsAtRest
    {
        get => _showsAtRest;
        set
        {
            _showsAtRest = value;
            if (Base is not null && !_heldByPointer && !_heldByKeys)
            {
                Base.Active = value;
            }
        }
    }

    /// <summary>
    /// How opaque the resting ring is, through a fade group on the ring: a stick that waits stays quiet, and is drawn in full
    /// once it is held.
    /// </summary>
    public float RestAlpha { get; init; } = 1f;

    /// <summary>A child of the ring.</summary>
    public required UiNode Handle { get; init; }

    /// <summary>Right is +x and up the screen is +y, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    private float ReachInPixels => Base.Size.X / 2f * Base.WorldScale.X;

    public void OnPointerDown(PointerEvent pointer)
    {
        Release();
        _heldByPointer = true;
        Grab(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A finger that stayed down through a pause takes the stick again.
        if (!_heldByPointer)
        {
            OnPointerDown(pointer with { Position = pointer.PressPosition });
        }

        Push(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    /// <summary>Lets go of the stick, whoever holds it.</summary>
    public void Release()
    {
        _heldByPointer = _heldByKeys = false;
        Direction = Vector2.Zero;
        Handle.AnchoredPosition = Vector2.Zero;
        Base.Position = new Vector3(RestPlace * Display.Size, 0f);
        Base.Active = ShowsAtRest;
        Fade(RestAlpha);
        _beneath.Cancel();
    }

    protected override void OnEnabled() => Release();

    protected override void OnDisabled() => Release();

    protected override void OnFrame()
    {
        if (_heldByPointer)
        {
            return;
        }

        // The window may have changed its size since the stick came to rest.
        if (!_heldByKeys)
        {
            Base.Position = new Vector3(RestPlace * Display.Size, 0f);
        }

        var keys = new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));
        if (keys == Vector2.Zero || TextField.Focused is not null || !IsUncovered())
        {
            if (_heldByKeys)
            {
                Release();
            }

            return;
        }

        if (!_heldByKeys)
        {
            _heldByKeys = true;
            Grab(RestPlace * Display.Size);
        }

        // Screen pixels run up from the bottom, as the stick's own y does: W and Up push it up the screen.
        Push(_centre + (keys * ReachInPixels));
    }

    private static float Axis(Key letter, Key arrow) => Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1f : 0f;

    // What keeps a finger from the stick, such as a popup, keeps the keys from it too.
    private bool IsUncovered() => HitTest.At(Display.Size / 2f) == Node || HitTest.At(RestPlace * Display.Size) == Node;

    private void Grab(Vector2 position)
    {
        _centre = position;
        Base.Position = new Vector3(position, 0f);
        Base.Active = true;
        Fade(1f);
        _beneath.Press(HitTest.At(position, except: Node), position);
    }

    private void Fade(float alpha)
    {
        if (Base.Get<FadeGroup>() is { } fade)
        {
            fade.Alpha = alpha;
        }
    }

    private void Push(Vector2 position)
    {
        var push = (position - _centre) / ReachInPixels;
        var length = push.Length();
        var pushed = length < DeadZone ? Vector2.Zero : push / MathF.Max(1f, length);
        Handle.AnchoredPosition = pushed * Base.Size.X / 2f;

        // Screen pixels run up from the bottom, so a finger that goes up the screen pushes the stick forward.
        Direction = pushed;
        _beneath.Move(position);
    }
}
