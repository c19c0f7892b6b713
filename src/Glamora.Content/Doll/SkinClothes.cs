namespace Glamora.Content.Doll;

/// <summary>What a skin tile paints over the skin, showing wherever items do not cover.</summary>
public enum SkinClothes
{
    /// <summary>A girl's plain vest, cycling shorts and slippers.</summary>
    Underclothes,

    /// <summary>The man's shirt, trousers and shoes.</summary>
    ShirtAndTrousers,

    /// <summary>Nothing: the mannequins' plastic.</summary>
    None,
}
