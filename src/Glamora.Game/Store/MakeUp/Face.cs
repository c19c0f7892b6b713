namespace Glamora.Game.Store.MakeUp;

/// <summary>A make-up face: its picture on the doll's face, and its icon in the chair's list.</summary>
public sealed class Face : MakeUpItem
{
    public Texture? Icon { get; init; }

    public required Texture FaceTexture { get; init; }
}
