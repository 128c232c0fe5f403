/*
 * Moves a ward case from tool to tool. Each Active method names the tool that comes and the tool
 * that goes, and Swap hides the finished step's hint, if there is one, and runs the tray's trip
 * out and back. Some also switch on the box of the region the next tool works on. The static
 * counters are shared by the step scripts and cleared in Awake, since static values outlive a
 * scene; TrayAnim closes the case.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The one manager of a ward case: swaps the used tool for the next behind the tray, ends the case, keeps the shared counters.</summary>
public class HeadSurgeryGameManager : Behaviour
{
    /// <summary>
    /// The case builder fills this list by step, so a hint index has meaning only within its own
    /// case: 0 is used by both ActiveSpray and ActiveKneeIce.
    /// </summary>
    public SceneObject?[] hints = Array.Empty<SceneObject?>();
    public SceneObject tray;
    /// <summary>
    /// A case sets only the tools it has; the swap skips a null one.
    /// </summary>
    public SceneObject? spray, cotton, plier, tissue, bandage, tweezer, laser, dropper, pyodine, fingerCotton,
        injection, ice, tube, stitch, cottonBud, tissue1, zit;
    public SceneObject? nail, boldInjury, minorInjury;

    public static int dirtNo;
    public static bool isCollide;
    public static bool pimp1Comp, pimp2Comp, pimp3Comp, pimp4Comp;
    /// <summary>
    /// EarInjectionCollision raises this on each entry, and InjectionBackDrag ends the ear's
    /// syringe step at 2.
    /// </summary>
    public static int earPhoraCount;
    public static int nailNo;

    // Every way out of a case (the finish popup's buttons too) may lead into another case: each starts counting afresh.
    protected override void Awake() => Reset();

    /// <summary>Clears the counters the case steps share.</summary>
    public static void Reset()
    {
        dirtNo = 0;
        isCollide = false;
        pimp1Comp = pimp2Comp = pimp3Comp = pimp4Comp = false;
        earPhoraCount = 0;
        nailNo = 0;
    }

    /// <summary>
    /// Here obj1 is the tray, obj2 the next tool and obj3 the used one. The tray leaves at 1 s, the
    /// next tool appears at 2 s, and at 2.5 s the tray returns and the used tool is hidden. The one
    /// second between leaving and showing gives the tray time to slide away, so the change is not
    /// seen.
    /// </summary>
    public IEnumerator TrayBackForth(SceneObject obj1, SceneObject? obj2, SceneObject? obj3)
    {
        yield return new WaitSeconds(1f);
        obj1.GetComponent<PositionTweener>()?.PlayReverse();
        yield return new WaitSeconds(1f);
        obj2?.SetActive(true);
        yield return new WaitSeconds(0.5f);
        obj1.GetComponent<PositionTweener>()?.PlayForward();
        obj3?.SetActive(false);
    }

    /// <summary>
    /// The next tool comes first and the used one second; reversing them would bring back the
    /// finished tool. The default hint of -1 means that there is none to hide.
    /// </summary>
    private void Swap(SceneObject? next, SceneObject? used, int hint = -1)
    {
        if (hint >= 0) WardMotion.ShowHint(hints, hint, false);
        // The coroutine runs on the manager and not on a tool, so hiding the used tool does not
        // concern it.
        StartCoroutine(TrayBackForth(tray, next, used));
    }

    private static void Enable(SceneObject? region) => WardMotion.SetBox(region, true);

    public void ActiveSpray() => Swap(spray, cotton, 0);
    /// <summary>
    /// The nail's box is switched on at once, while the plier itself appears only 2 s later.
    /// </summary>
    public void ActivePlier() { Swap(plier, spray); Enable(nail); }
    public void ActiveTissue() { Swap(tissue, plier); Enable(boldInjury); }
    public void ActiveBandage() { Swap(bandage, plier, 3); Enable(minorInjury); }
    public void ActiveTweezer() => Swap(tweezer, tissue, 5);
    public void ActiveLaser() => Swap(laser, tweezer);
    public void ActiveCotton() => Swap(cotton, laser);
    public void ActiveDropper() => Swap(dropper, cotton, 13);
    public void ActivePyodine() => Swap(pyodine, cotton, 15);
    /// <summary>
    /// The caller passes the collider to switch on, and it must not be null.
    /// </summary>
    public void ActiveTissueFinger(Collider2D coll) { coll.Enabled = true; Swap(tissue, pyodine); }
    public void ActiveFingerTweezer() => Swap(tweezer, tissue, 17);
    public void ActiveFingerCotton() => Swap(fingerCotton, tweezer);
    public void ActiveFingerBandage() => Swap(bandage, fingerCotton);
    public void ActiveArmTweezer() => Swap(tweezer, injection);
    public void ActiveArmTissue() => Swap(tissue, cotton);
    public void ActiveArmPyodine() => Swap(pyodine, cotton, 36);
    public void ActiveArmBandage() => Swap(bandage, pyodine);
    public void ActiveKneeIce() => Swap(ice, cotton, 0);
    public void ActiveKneeSpray() => Swap(spray, ice, 1);
    public void ActiveKneeTube() => Swap(tube, spray);
    public void ActiveKneeStitch() => Swap(stitch, tube);
    public void ActiveKneeBandage() => Swap(bandage, stitch);
    public void ActiveEarCottonBud() => Swap(cottonBud, injection);
    public void ActiveEarLaser() => Swap(laser, cottonBud);
    /// <summary>
    /// The caller chooses which hint to hide; a negative x hides none.
    /// </summary>
    public void ActiveEarTube(int x) => Swap(tube, laser, x);
    public void ActiveEarSpray() => Swap(spray, tube);
    public void ActiveEarTissue() => Swap(tissue, spray);
    public void ActiveEarNeedle() => Swap(stitch, tissue);
    public void ActiveEarIce() => Swap(ice, stitch);
    public void ActiveLipInjection() => Swap(injection, tissue);
    public void ActiveLipSpray() => Swap(spray, injection);
    public void ActiveLipTube() => Swap(tube, spray);
    public void ActiveShoulderTissue() => Swap(tissue, zit);
    public void ActiveShoulderTube() => Swap(tube, tissue);
    public void ActiveShoulderIce() => Swap(ice, tube);
    public void ActiveShoulderPyodine() => Swap(pyodine, ice);
    public void ActiveShoulderTissue1() => Swap(tissue1, pyodine);
    public void ActiveShoulderSpray() => Swap(spray, tissue1);

    /// <summary>The end of a case: the tray leaves and stays away.</summary>
    public void TrayAnim(int num) => StartCoroutine(TrayAnimReverse(num));

    /// <summary>
    /// Unlike TrayBackForth, no PlayForward follows, so the tray stays out. The hint number goes to
    /// ShowHint without the test for negatives that Swap makes.
    /// </summary>
    public IEnumerator TrayAnimReverse(int num)
    {
        WardMotion.ShowHint(hints, num, false);
        yield return new WaitSeconds(1f);
        tray.GetComponent<PositionTweener>()?.PlayReverse();
    }
}
