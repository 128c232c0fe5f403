/*
 * Cuts two bones in two passes of the VoskCutStep flow, with count deciding which bone back
 * handles. The first pass swaps bone 2's picture and sets up the second collider through Again;
 * the second does the same swap for bone 1 and calls Finish.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bone cutter cuts both bones along the marked lines: bone 2 first, then bone 1.</summary>
public class CutterScript_Vosk : VoskCutStep
{
    public SceneObject? parentObj;
    /// <summary>
    /// Raised by OnCount and read in back, where 2 means the second cut and any other value is
    /// treated as the first.
    /// </summary>
    public int count;
    public SceneObject? secondCollider;
    public SceneObject? bone1;
    public SceneObject? bone2;
    public Sprite? bone1cut;
    public Sprite? bone2cut;
    public SceneObject? bone1CutPiece;
    public SceneObject? bone2CutPiece;
    public SceneObject? marker1;
    public SceneObject? marker2;

    protected override string TargetName => "CutterCollider";
    protected override float BackAfter => 1f;
    protected override bool ContactSound => false;
    protected override bool Counts => true;
    protected override void HideHint(SceneObject target) => HideNestedHint(target);
    protected override void OnCount() => count++;

    protected override void Start() => parentObj = Transform.Parent?.Object;

    public void back()
    {
        // Stops the drill sound before either branch, so both cuts end silent.
        VoskParts.Sound?.playDrillCutting(false);
        if (count == 2)
        {
            marker1?.SetActive(false);
            Cut(bone1, bone1cut);
            bone1CutPiece?.SetActive(true);
            Finish();
            // Bone 1 gets a new local position along with its cut picture, which bone 2 does not.
            if (bone1 != null) bone1.Transform.LocalPosition = new Vector3(0.04f, 1.07f, 1);
        }
        else
        {
            Again(parentObj, secondCollider);
            marker2?.SetActive(false);
            Cut(bone2, bone2cut);
            bone2CutPiece?.SetActive(true);
        }
    }

    /// <summary>
    /// Swaps the picture on a SpriteRenderer, an Image or both, whichever the bone carries; with a
    /// null bone or sprite the old picture stays.
    /// </summary>
    private static void Cut(SceneObject? bone, Sprite? cut)
    {
        if (bone == null || cut == null) return;
        var sr = bone.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Sprite = cut;
        var img = bone.GetComponent<Image>();
        if (img != null) img.Sprite = cut;
    }
}
