namespace Brightward.Engine;

/// <summary>A per-host system ticked in the frame's animation pass (tweens and the like).</summary>
public interface IFrameSystem
{
    void Tick(GameHost host);
}
