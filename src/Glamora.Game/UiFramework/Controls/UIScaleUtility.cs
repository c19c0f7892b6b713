namespace Glamora.Game.UiFramework.Controls;

/// <summary>Scales an element with the screen's aspect ratio against the phone that the layout was drawn for.</summary>
public sealed class UIScaleUtility : Component
{
    private const float SmallestScale = 0.5f;

    private Node? _target;

    /// <summary>Pixels wide and high of the phone that the layout was drawn for.</summary>
    public Vector2 ReferenceResolution { get; init; } = new(1125f, 2436f);

    public float ClampScale { get; init; } = 1.7f;

    /// <summary>False scales this node; true scales <see cref="Content"/>, or the first child when none is given.</summary>
    public bool ScaleContent { get; init; }

    public Node? Content { get; set; }

    /// <summary>The target's scale when the component was last enabled.</summary>
    public Vector3 InitScale { get; private set; } = Vector3.One;

    /// <summary>The factor for a screen, clamped from 0.5 to <see cref="ClampScale"/>.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        var factor = screenWidth / screenHeight / (ReferenceResolution.X / ReferenceResolution.Y);
        return Math.Clamp(factor, SmallestScale, ClampScale);
    }

    protected override void OnEnabled()
    {
        if (ScaleContent)
            Content ??= Node.Children.Count > 0 ? Node.Children[0] : null;
        _target = ScaleContent ? Content : Node;
        if (_target is null)
            return;

        InitScale = _target.LocalScale;
        _target.LocalScale = InitScale * ScaleFor(Display.Width, Display.Height);
    }

    protected override void OnDisabled()
    {
        if (_target is not null)
            _target.LocalScale = InitScale;
    }
}
