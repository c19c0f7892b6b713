namespace Glamora.Game.Debug.Template.Panels;

/// <summary>The end panel's layout with ads: the multiplier gauge, a rewarded claim and a plain reject.</summary>
public sealed record AdGroup
{
    public required UiNode MultiplierArea { get; init; }

    public required UiNode EarnedAmountArea { get; init; }

    public required Node GroupMainObject { get; init; }

    public required Text EarnedAmountText { get; init; }

    public required Button ClaimButton { get; init; }

    public required UiNode MultiplierGauge { get; init; }

    public required UiNode MultiplierGaugeStartPos { get; init; }

    public required UiNode MultiplierGaugeEndPos { get; init; }

    public required UiNode InitialCoinTransform { get; init; }
}
