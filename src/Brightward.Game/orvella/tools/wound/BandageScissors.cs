using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// Scissors that cut an old bandage and then carry its halves away one at a time; the flags are shared by
/// every pair of the same kind.
/// </summary>
public abstract class BandageScissors<TSelf> : SwapDragTool where TSelf : BandageScissors<TSelf>
{
    public bool holdingLeft;
    public bool holdingRight;
    /// <summary>The scissors carry a bandage half.</summary>
    public static bool isHoldingBandage;
    /// <summary>The bandage has been cut.</summary>
    public static bool bandageCut;

    protected override void Created()
    {
        isHoldingBandage = false;
        bandageCut = false;
    }

    // The bandage line before the cut, the halves after it, nothing while a half is carried.
    protected override SceneObject[]? HintList => Hints == null ? null : !bandageCut ? Hints.hints : !isHoldingBandage ? Hints.hints2 : null;

    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.1f);
        // Scissors that carry a half keep their held look on the tray.
        if (!isHoldingBandage) PutDown();
        yield return new WaitSeconds(0.1f);
        Touchable();
    }
}
