namespace Glamora.Game.Debug.Template.Panels;

/// <summary>The end panel's layout without ads: the amount and a claim button.</summary>
public sealed record NonAdGroup
{
    public required UiNode EarnedAmountArea { get; init; }

    public required Node GroupMainObject { get; init; }

    public required Button ClaimButton { get; init; }

    public required Text EarnedAmountText { get; init; }

    public required UiNode InitialCoinTransform { get; init; }
}
