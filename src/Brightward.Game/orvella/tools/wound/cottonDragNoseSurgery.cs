/*
 * Takes raycasts off the cotton's pictures for the length of a carry, so the held cotton does not
 * block the pointer; secondImage may be left unset, thisImage may not.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose cotton: keeps both its pictures while carried.</summary>
public class cottonDragNoseSurgery : OrvellaDragTool
{
    public Image secondImage;

    protected override DragGuard Guard => DragGuard.Free;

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
