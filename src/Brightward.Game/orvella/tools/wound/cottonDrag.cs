using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The common cotton: keeps its look while carried; a rotation tweener on it stops 0.7 s into the scene.</summary>
public class cottonDrag : OrvellaDragTool
{
    public Image secondImage;

    protected override void Created() => Invoke("CheckForTween", 0.7f);

    public void CheckForTween()
    {
        var spin = GetComponent<RotationTweener>();
        if (spin != null) Destroy(spin);
    }

    protected override void TakeUp()
    {
        thisImage.RaycastTarget = false;
        secondImage.RaycastTarget = false;
    }

    protected override void Touchable()
    {
        thisImage.RaycastTarget = true;
        secondImage.RaycastTarget = true;
    }
}
