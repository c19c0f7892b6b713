namespace Glamora.Content.Scenes.Sampler;

/// <summary>
/// Dresses the sampler's form in the next look when its button is pressed and gives it a twirl; the stick turns it by hand.
/// </summary>
internal sealed class SamplerShowcase : Component
{
    private static readonly Color[] Looks = [Palette.Brand.Light, Palette.Mint, Palette.Gold.Main, Palette.Lilac, Palette.Blue.Light];

    private int _look;

    public required MeshRenderer Dress { get; init; }

    public required Node Display { get; init; }

    public required ShirtRail Rail { get; init; }

    public required Text Caption { get; init; }

    public required Slider Progress { get; init; }

    public required Joystick Stick { get; init; }

    /// <summary>Which look is on, from 0.</summary>
    public int Look => _look;

    public void NextLook()
    {
        _look = (_look + 1) % Looks.Length;
        Dress.Color = Looks[_look];
        Rail.Shift = _look;
        Caption.Value = $"Look {_look + 1} of {Looks.Length}";
        Progress.Value = (_look + 1f) / Looks.Length;
        Tween.KillFor(Display);
        Tween.Custom(0.7f, static () => 1f, turn => Display.LocalEuler = new Vector3(0f, 360f * turn, 0f)).Eased(Ease.OutBack).For(Display);
    }

    protected override void OnEnabled() => Dress.Color = Looks[_look];

    protected override void OnFrame()
    {
        var push = Stick.Horizontal;
        if (push != 0f)
        {
            Tween.KillFor(Display);
            Display.LocalEuler += new Vector3(0f, -140f * push * Clock.DeltaTime, 0f);
        }
    }
}
