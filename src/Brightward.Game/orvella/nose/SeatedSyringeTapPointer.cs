using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose surgery's ward: a tap pointer shows while the syringe seated at the nose waits for the tap.</summary>
public class SeatedSyringeTapPointer : Behaviour
{
    public injectionPrickCollisionNoseSurgery prick;
    public SceneObject pointer;

    protected override void Update()
    {
        if (pointer.ActiveSelf != prick.isCollided) pointer.SetActive(prick.isCollided);
    }
}
