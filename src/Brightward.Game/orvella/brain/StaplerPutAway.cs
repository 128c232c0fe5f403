using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The stapler stays where it was let go; once the last staple is in, its held picture goes, so that it does not
/// ride across the background when the panel slides out.
/// </summary>
public class StaplerPutAway : Behaviour
{
    public SceneObject held;

    protected override void Update()
    {
        if (staplerCollision.collisionCount == staplerCollision.Staples && held.ActiveSelf) held.SetActive(false);
    }
}
