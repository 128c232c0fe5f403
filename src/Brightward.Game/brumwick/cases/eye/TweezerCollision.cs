using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Eye case, step 2, on the tweezer: picks the dirt, the green fleck or the pin out of the eye, one at a time.</summary>
public class TweezerCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Sprite dirt1, greenDirt, pin;
    public SceneObject sideTray;
    public SceneObject dirt;
    public int toolUseCount = 3;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.Object.Name;
        if (name == "dirt1" && !HeadSurgeryGameManager.isCollide) tweezerFunc(1, dirt1, other);
        if (name == "greenDirt" && !HeadSurgeryGameManager.isCollide) tweezerFunc(2, greenDirt, other);
        if (name == "pin" && !HeadSurgeryGameManager.isCollide) tweezerFunc(3, pin, other);
    }

    public void tweezerFunc(int dirtNo, Sprite dirtImage, Collider2D coll)
    {
        _SoundController?.PlierSound();
        HeadSurgeryGameManager.isCollide = true;
        HeadSurgeryGameManager.dirtNo = dirtNo;
        toolUseCount--;
        GetComponent<Image>()!.Sprite = dirtImage;
        coll.Object.SetActive(false);
        HidePointer(_HeadSurgeryGameManager, 5 + dirtNo);
        sideTray.GetComponent<PositionTweener>()?.PlayForward();
        ParticleEnable(dirt);
    }

    /// <summary>Puts away the pointer of a finished item for good: the drag switches the objects, not the pictures.</summary>
    internal static void HidePointer(HeadSurgeryGameManager? manager, int i)
    {
        if (manager?.hints is { } hints && i < hints.Length && hints[i]?.GetComponent<Image>() is { } img) img.Enabled = false;
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
