namespace Glamora.Content.Animations;

/// <summary>What carries her weight through a clip, which says what her feet and hips must do.</summary>
public enum ClipFooting
{
    /// <summary>On her feet in one place: a sole always touches the floor and planted feet stay put.</summary>
    Standing,

    /// <summary>Walking or running on the spot: the feet leave the floor in turn but never sink into it.</summary>
    Moving,

    /// <summary>On a seat of <see cref="DollSeat.Height"/>, feet on the floor in front of it.</summary>
    Seated,

    /// <summary>In the air, as when dropping into the start room.</summary>
    Airborne,
}
