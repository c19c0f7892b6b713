/*
 * Carries one particle's world-space state, which ParticleEmitter advances in place until Age
 * reaches Life.
 */
namespace Glamora.Engine.Effects;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public float SpinSpeed;
    public float Angle;
    public float Age;
    public float Life;
    public float Size;
    public Color Color;
}
