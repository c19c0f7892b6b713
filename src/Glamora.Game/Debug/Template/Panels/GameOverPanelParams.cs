using Glamora.Game.UiFramework.Panels;

namespace Glamora.Game.Debug.Template.Panels;

/// <summary>What the template's end-of-level panel shows, and what it calls back as the coins land.</summary>
public sealed class GameOverPanelParams : PanelParams
{
    public const string ContentTypeName = "GameOverPanel";

    public GameOverPanelParams()
        : base(ContentTypeName)
    {
    }

    public bool IsSuccess { get; init; }

    /// <summary>−1 asks the panel to draw an amount of its own.</summary>
    public int EarnedCoin { get; set; }

    public Action? OnFirstCoinCollected { get; init; }

    public Action? OnCompleted { get; init; }
}
