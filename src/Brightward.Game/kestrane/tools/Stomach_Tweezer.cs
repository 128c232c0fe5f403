using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The tweezer that grips an item in the patient and, following the finger by itself, carries it onto the hand tray.</summary>
/// <remarks>The carried-item pictures (children of <see cref="tweezer_open"/>) carry the colliders the hand tray knows by
/// name; make them and the items solid (not triggers) so that a carried item passing over the other item grips nothing.</remarks>
public class Stomach_Tweezer : Behaviour
{
    public SpriteRenderer tweezer_open;
    public bool isCollided;
    public Vector3 mousePosition;
    public Stomach_HandTray _tray;
    public SceneObject moving_tool;
    public MoveTool _moveTool;

    protected override void Awake()
    {
        _tray = FindObjectOfType<Stomach_HandTray>()!;
        moving_tool = Transform.GetChild(0).Object;
        _moveTool = GetComponent<MoveTool>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("TweezerCollideTag")) return;
        string scene = Brightward.Engine.Scenes.ActiveName;
        if (scene == "Stomach") Grip(other, "fish");
        else if (scene == "BloodCount") Grip(other, "purple1");
        else return;
        SoundController._SC.PlayBoneCollision();
    }

    private void Grip(Collider2D other, string firstItem)
    {
        Log.Info("Tweezer Collision");
        Object.Tag = "Untagged";
        // Whatever its shape, the open tip grips nothing more until the item is on the hand tray.
        var tip = moving_tool.GetComponent<Collider2D>();
        if (tip != null) tip.Enabled = false;
        other.Enabled = false;
        var item = other.Object;
        var itemPicture = item.GetComponent<SpriteRenderer>();
        if (itemPicture != null) itemPicture.Enabled = false;
        item.Transform.SetParent(Transform);
        var marker = item.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        tweezer_open.Enabled = false;
        tweezer_open.Transform.GetChild(item.Name == firstItem ? 0 : 1).Object.SetActive(true);
        isCollided = true;
        _tray.BringTray();
    }

    protected override void Update()
    {
        if (!isCollided) return;
        var cam = Camera.Main;
        if (cam == null) return;
        var p = Input.PointerPosition;
        mousePosition = new Vector3(p.X, p.Y, 0);
        mousePosition = cam.ScreenToWorldPoint(mousePosition);
        Transform.Position = new Vector3(mousePosition.X, mousePosition.Y, 10);
    }

    /// <summary>Both items are on the hand tray: the tweezer stops following the finger and goes back to the tool tray.</summary>
    public IEnumerator TweezerBack()
    {
        yield return new WaitSeconds(1f);
        isCollided = false;
        _moveTool.StartCoroutine("ToolBack", 0.1f);
    }
}
