namespace Glamora.Content.Doll.MakeUp;

/// <summary>What a make-up look paints on top of the face.</summary>
public enum FaceMarks
{
    None,

    /// <summary>Two little stars beside the outer corners of the eyes, and a sprinkle of glitter.</summary>
    Stars,

    /// <summary>Bands of colour arched over the lids.</summary>
    Rainbow,

    /// <summary>A pink nose tip and whiskers on the cheeks.</summary>
    Whiskers,

    /// <summary>A heart on one cheek.</summary>
    Heart,

    /// <summary>Pearls along the outer corners of the eyes.</summary>
    Pearls,

    /// <summary>Painted wings round both eyes.</summary>
    Butterfly,

    /// <summary>Golden freckles across the nose and cheeks.</summary>
    Freckles,
}
