using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The broken chin bone piece: fixed until the cutter frees it; its pointer goes when it is taken.</summary>
public class crackedboneDragChinSurgery : OrvellaDragTool
{
    public SceneObject hint;

    protected override float FirstWait => 0.3f;

    protected override void Created() => canMove = false;

    protected override void PickupSound()
    {
        if (hint != null) hint.SetActive(false);
        Sound?.PickBoneSound();
    }
}
