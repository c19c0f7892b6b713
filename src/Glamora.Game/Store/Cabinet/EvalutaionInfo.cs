namespace Glamora.Game.Store.Cabinet;

/// <summary>One row of the cabinet's rating board: a verdict and its icon.</summary>
public sealed record EvalutaionInfo(Text Text, Image Image);
