using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The sore patch on the ward's picture of the child: once every strip is laid in the close-up it is healed
/// and goes, so that back on the ward the child's skin is clean.</summary>
public class HealedPatch : Behaviour
{
    protected override void LateUpdate()
    {
        if (bandagecollisionSkinSurgery.count >= bandagecollisionSkinSurgery.Strips) Object.SetActive(false);
    }
}
