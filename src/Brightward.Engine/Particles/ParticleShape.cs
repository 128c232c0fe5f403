namespace Brightward.Engine;

/// <summary>Where particles start and which way they fly (up is the system's local +y).</summary>
public enum ParticleShape
{
    /// <summary>From the centre, in every direction.</summary>
    Point,
    /// <summary>From inside a circle of the shape radius, outwards.</summary>
    Circle,
    /// <summary>From the centre (or a circle of the shape radius), within the shape angle around up.</summary>
    Cone,
    /// <summary>From inside a box of the shape size, up.</summary>
    Box,
    /// <summary>From a line along x as long as twice the shape radius, up.</summary>
    Edge,
}
