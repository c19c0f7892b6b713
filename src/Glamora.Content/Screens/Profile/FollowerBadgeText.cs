namespace Glamora.Content.Screens.Profile;

/// <summary>Writes a filled box's followers on its badge whenever the box changes; the box itself keeps only the number.</summary>
public sealed class FollowerBadgeText : Component
{
    private int _shown = -1;

    public required CategorySnapshotElement Box { get; init; }

    public required Text Text { get; init; }

    protected override void OnLateFrame()
    {
        if (Box.FollowerCount == _shown)
            return;
        _shown = Box.FollowerCount;
        Text.Value = _shown.KiloFormat();
    }
}
