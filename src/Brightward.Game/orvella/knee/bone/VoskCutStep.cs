using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A bone-work step whose work is an animation on its target: on contact the tool is fixed there, the target's
/// clip plays and the step ends after a short delay.
/// </summary>
public abstract class VoskCutStep : Behaviour
{
    public ParticleSystem? sparkle;
    public Vector3 SetPos;

    /// <summary>Exact name of the target.</summary>
    protected abstract string TargetName { get; }
    /// <summary>Seconds from contact to the end of the step.</summary>
    protected abstract float BackAfter { get; }
    /// <summary>Whether contact plays the tool-on-skin sound.</summary>
    protected virtual bool ContactSound => true;
    /// <summary>Whether the step stops the pulse and counts its target.</summary>
    protected virtual bool Counts => false;
    /// <summary>Hides the target's hint.</summary>
    protected abstract void HideHint(SceneObject target);

    protected Tool_Drag_Vosk? Drag => GetComponent<Tool_Drag_Vosk>();

    /// <summary>Targets done, for the tools with two.</summary>
    protected int done;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.Object;
        if (target.Name != TargetName || !CompareTag("move")) return;
        if (ContactSound) VoskParts.Sound?.playToolCollisionSound();
        VoskParts.Attach(Object, target, SetPos);
        Object.Tag = "Untagged";
        VoskParts.PlayTarget(target);
        HideHint(target);
        other.Enabled = false;
        Invoke("back", BackAfter);
        if (Counts)
        {
            KneeSurgeryManager_Vosk.mg?.StopAnim();
            OnCount();
        }
    }

    /// <summary>Raises the step's own counter.</summary>
    protected virtual void OnCount() { }

    /// <summary>Hides the hint image under the target's first child.</summary>
    protected static void HideNestedHint(SceneObject target) =>
        VoskParts.PictureOn(VoskParts.Child(VoskParts.Child(target, 0), 0), false);

    /// <summary>Finishes the tool half a second from now, with a sparkle.</summary>
    protected void Finish()
    {
        Drag?.Invoke("MoveBack", 0.5f);
        sparkle?.Play();
    }

    /// <summary>Back on the tray for the second target, shown now.</summary>
    protected void Again(SceneObject? parentObj, SceneObject? secondCollider)
    {
        secondCollider?.SetActive(true);
        Object.Tag = "move";
        if (parentObj != null) Transform.SetParent(parentObj.Transform, true);
        Drag?.Release();
    }
}
