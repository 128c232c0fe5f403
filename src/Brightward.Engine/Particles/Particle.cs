using System.Numerics;

namespace Brightward.Engine;

/// <summary>One live particle, in its system's simulation space (see <see cref="ParticleSystem.SimulationToWorld"/>).</summary>
public struct Particle
{
    /// <summary>Centre, in simulation space.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    /// <summary>Drawn width in simulation units (the sprite keeps its aspect), size over life applied.</summary>
    public float Size;
    /// <summary>2D angle in degrees, in simulation space.</summary>
    public float Rotation;
    /// <summary>Tint, colour over life applied.</summary>
    public Color Color;
    /// <summary>Seconds lived.</summary>
    public float Age;
    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;
    internal float StartSize, Spin;
    internal Color StartColor;
}
