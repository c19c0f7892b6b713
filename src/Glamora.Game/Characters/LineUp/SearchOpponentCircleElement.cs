namespace Glamora.Game.Characters.LineUp;

/// <summary>One opponent's place in the search overlay.</summary>
public sealed class SearchOpponentCircleElement : Component
{
    public required Image CircleFill { get; init; }

    public void FillCircle() => CircleFill.Enabled = true;

    public void ResetCircle() => CircleFill.Enabled = false;
}
