namespace Brightward.Engine;

/// <summary>A component advanced in the frame's animation pass (tweeners, animators, particles).</summary>
public abstract class Animated : Behaviour
{
    /// <summary>Advance by one frame; runs after routines, before late per-frame hooks.</summary>
    protected internal abstract void Animate();
}
