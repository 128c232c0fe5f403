using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A slot of the head bandage's holder: takes the half the scissors carry; the second half leads into hair trimming.</summary>
public class scissorPutCollision : BandageHolderSlot<scissorDragBrianSurgery>
{
    public Image scissorChild;

    protected override void ShowEmptyScissors() => scissorChild.Sprite = scissorOriginalSprite;

    protected override IEnumerator HandOn()
    {
        var trim = hairTrimmingController.Instance;
        trim?.Fadeprep();
        trim?.FadeIn();
        yield return new WaitSeconds(1.601f);
        StepTool.Panel?.browseTool();
        trim?.activateHairTrimStuff();
        trim?.FadeOut();
    }
}
