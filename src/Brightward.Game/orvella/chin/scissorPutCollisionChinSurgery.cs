using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A place on the bandage holder: takes the half the scissors carry; the second half hands on.</summary>
public class scissorPutCollisionChinSurgery : BandageHolderSlot<scissorDragChinSurgery>
{
    public Image scissorChild;

    protected override void ShowEmptyScissors() => scissorChild.Sprite = scissorOriginalSprite;
    protected override void Counted() => Log.Info(bandageCount.ToString(CultureInfo.InvariantCulture));
}
