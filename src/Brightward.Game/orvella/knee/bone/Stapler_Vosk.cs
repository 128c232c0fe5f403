/*
 * Runs one staple per contact and uses count to pick the skin picture and the next target. A
 * contact fixes the tool to the target and starts two timers: handleAnim finishes the staple after
 * 0.3 seconds, and CollidersOn opens the next target at 0.5. That order matters, because
 * CollidersOn reads the count handleAnim has raised.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The stapler closes the cut one staple at a time; the eighth finishes it.</summary>
public class Stapler_Vosk : Behaviour
{
    public Vector3 SetPos;
    public SceneObject[] StaplerCollider = Array.Empty<SceneObject>();
    public Sprite[] NewStitchImg = Array.Empty<Sprite>();
    public SceneObject? Skin;
    public ParticleSystem? sparkle;
    public int count;
    public SceneObject? handle;
    public SceneObject? oldParent;

    protected override void Start()
    {
        // Remembered before any contact, since Attach makes the target the tool's parent.
        oldParent = Transform.Parent?.Object;
        handle = VoskParts.Child(VoskParts.Child(Object, 0), 0);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "StaplerCollider" || !CompareTag("move")) return;
        Object.Tag = "Untagged";
        VoskParts.Attach(Object, other.Object, SetPos);
        VoskParts.ColliderOn(Object, false);
        other.Enabled = false;
        VoskParts.PictureOn(VoskParts.Child(VoskParts.Child(other.Object, 0), 0), false);
        StartCoroutine(handleAnim());
        Log.Debug("triggered");
        Invoke(nameof(CollidersOn), 0.5f);
    }

    public IEnumerator handleAnim()
    {
        if (handle != null) VoskParts.Turn(handle, 20, 0.2f);
        yield return new WaitSeconds(0.2f);
        if (handle != null) VoskParts.Turn(handle, 0, 0.2f);
        VoskParts.Sound?.playstitchSound();
        yield return new WaitSeconds(0.1f);
        // Release does nothing unless the tag is "move", so it is restored first.
        Object.Tag = "move";
        var drag = GetComponent<Tool_Drag_Vosk>();
        // Count holds the staples already finished, so 7 means this is the eighth. MoveBack,
        // unlike Release, requires the "Untagged" tag.
        if (count == 7)
        {
            Object.Tag = "Untagged";
            drag?.MoveBack();
            sparkle?.Play();
            yield break;
        }
        if (Skin != null && count < NewStitchImg.Length)
        {
            var sprite = NewStitchImg[count];
            if (Skin.GetComponent<Image>() is { } img) img.Sprite = sprite;
            if (Skin.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = sprite;
            Skin.Transform.LocalPosition = new Vector3(1.8f, -1.6f, 1);
        }
        count++;
        // Release moves the tool to a local position and leaves its parent alone, so the old
        // parent must be back first.
        if (oldParent != null) Transform.SetParent(oldParent.Transform, true);
        drag?.Release();
    }

    public void CollidersOn()
    {
        // After the first staple count is 1, so the target at index 1 opens; past the array's end
        // none does.
        if (count < StaplerCollider.Length) StaplerCollider[count]?.SetActive(true);
        VoskParts.ColliderOn(Object, true);
    }
}
