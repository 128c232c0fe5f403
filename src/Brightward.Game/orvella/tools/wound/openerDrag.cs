using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The wound opener: free to pick up, keeps its pictures while carried; its home is where the scene puts it.</summary>
public class openerDrag : OrvellaDragTool
{
    public List<Image> images = new();

    protected override DragGuard Guard => DragGuard.Free;
    protected override float SecondWait => -1f;
    protected override bool HomeReadAtCreation => true;

    protected override void TakeUp() => Touch(false);

    protected override void Touchable() => Touch(true);

    private void Touch(bool on)
    {
        foreach (var img in images)
            if (img != null) img.RaycastTarget = on;
    }
}
