using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The junk dish: the loaded tweezer drops its piece in, the dish slides out with it and back for the next;
/// after the ninth piece the tweezer goes home and the tray hands on.
/// </summary>
public class junkCollisionScriptKnee : Behaviour
{
    public SceneObject nail;
    public SceneObject plant;
    public SceneObject spike;
    public SceneObject nailInstance;
    public SceneObject plantInstance;
    public SceneObject spikeInstance;
    public SceneObject currentObject;
    public Vector3 instantiationPosition;
    public SceneObject hint;
    public SceneObject tweezer;
    /// <summary>Pieces delivered in this play of the scene.</summary>
    public static int collisionCount;

    /// <summary>Pieces the knee holds; the step ends on the last.</summary>
    public const int Pieces = 9;

    protected override void Start() => collisionCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var template = other.Tag switch
        {
            "tweezernail" => nail,
            "tweezerplant" => plant,
            "tweezerspike" => spike,
            _ => null,
        };
        if (template == null) return;
        var hintImage = hint == null ? null : hint.GetComponent<Image>();
        if (hintImage != null) hintImage.Enabled = false;
        instantiationPosition.X = Rng.Range(-78, 216);
        StepTool.Sound?.PlayJunksCollide();
        tweezer = other.Object;
        tweezerDragKneeSurgeryCommon.tweezerBusy = false;
        collisionCount++;
        tweezer.Tag = "tweezer";
        var copy = Instantiate(template, Transform);
        copy.SetActive(true);
        copy.Transform.LocalPosition = instantiationPosition;
        copy.Transform.LocalScale = Vector3.One;
        if (template == nail) nailInstance = copy;
        else if (template == plant) plantInstance = copy;
        else spikeInstance = copy;
        currentObject = copy;
        StartCoroutine(sendback());
    }

    private IEnumerator sendback()
    {
        Slides.Play(Object, false);
        yield return new WaitSeconds(0.1f);
        Destroy(currentObject);
        var drag = tweezer.GetComponent<tweezerDragKneeSurgeryCommon>();
        drag?.normalImage();
        yield return new WaitSeconds(0.5f);
        if (collisionCount < Pieces)
        {
            Slides.Play(Object, true);
            yield break;
        }
        var item = hint == null ? null : hint.GetComponent<hintItem>();
        if (item != null) item.isDone = true;
        yield return new WaitSeconds(0.1f);
        drag?.endDrag();
        yield return new WaitSeconds(0.301f);
        if (drag != null) drag.canMove = false;
        StepTool.Tray?.SwitchTool();
    }
}
