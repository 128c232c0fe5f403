using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A place in the bandage holder: takes the half the scissors carry; the second half hands on.</summary>
public class scissorPutCollisionNoseSurgery : BandageHolderSlot<scissorDragNoseSurgery>
{
    public SceneObject scissorChild;

    protected override void ShowEmptyScissors()
    {
        var img = scissorChild.GetComponent<Image>();
        if (img != null) img.Sprite = scissorOriginalSprite;
    }

    protected override void Counted() => Log.Debug(bandageCount.ToString(CultureInfo.InvariantCulture));
}
