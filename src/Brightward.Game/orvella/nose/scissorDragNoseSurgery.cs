using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose scissors: cut the bandage on the nose, then carry its halves to the holder.</summary>
public class scissorDragNoseSurgery : BandageScissors<scissorDragNoseSurgery>
{
    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.1f);
        // Scissors that carry a half keep their held look on the tray.
        if (!isHoldingBandage) PutDown();
        yield return new WaitSeconds(0.05f);
        Touchable();
    }
}
