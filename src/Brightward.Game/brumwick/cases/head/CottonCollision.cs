using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Head case, step 1: each stroke of the cotton over the dirt takes a little of it onto the cotton. Coming onto
/// the dirt is a stroke, and so is each stretch of rubbing on it.</summary>
public class CottonCollision : Behaviour
{
    /// <summary>How far the cotton moves on the dirt, in the dirt's own units, for one more stroke.</summary>
    public const float StrokeLength = 40f;

    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ItemsDrag _ItemsDrag;
    public ParticleSystem particle;
    public Image dirtyCottonAlpha;
    public ScaleTweener? tweenColor;

    private Collider2D? rubbing;
    private Vector3 rubbedFrom;
    private float rubbed;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
        _ItemsDrag = FindObjectOfType<ItemsDrag>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Object.Name != "Cotton1") return;
        rubbing = other;
        rubbedFrom = At(other);
        rubbed = 0f;
        Stroke(other);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other != rubbing || Object.CompareTag("NotMove")) return;
        var at = At(other);
        rubbed += Vector3.Distance(at, rubbedFrom);
        rubbedFrom = at;
        if (rubbed < StrokeLength) return;
        rubbed -= StrokeLength;
        Stroke(other);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other == rubbing) rubbing = null;
    }

    private Vector3 At(Collider2D other) => other.Transform.InverseTransformPoint(Transform.Position);

    private void Stroke(Collider2D other)
    {
        _SoundController?.RubbingSound();
        WardMotion.AddAlpha(dirtyCottonAlpha, 0.05f);
        WardMotion.AddAlpha(WardMotion.ImageOf(other), -0.05f);
        if (WardMotion.AlphaOf(dirtyCottonAlpha) < 1f) return;
        rubbing = null;
        ParticleEnable(other.Object);
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, _ItemsDrag.ItemPos, 0.25f);
        if (tweenColor != null) tweenColor.Enabled = true;
        _HeadSurgeryGameManager.ActiveSpray();
    }

    public void ParticleEnable(SceneObject coll) => WardMotion.Sparkle(particle, coll, new Vector3(0, 120, 0), _SoundController);
}
