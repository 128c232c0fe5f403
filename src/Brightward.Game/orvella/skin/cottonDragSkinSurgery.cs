using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's cotton: keeps its look while carried; both its pictures stop taking touches.</summary>
public class cottonDragSkinSurgery : OrvellaDragTool
{
    public Image secondImage;

    protected override float FirstWait => 0.3f;

    protected override void TakeUp()
    {
        thisImage.RaycastTarget = false;
        if (secondImage != null) secondImage.RaycastTarget = false;
    }

    protected override void Touchable()
    {
        thisImage.RaycastTarget = true;
        if (secondImage != null) secondImage.RaycastTarget = true;
    }
}
