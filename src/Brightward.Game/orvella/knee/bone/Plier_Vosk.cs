/*
 * Pulls the rod out as a timed sequence set off by one contact. A plier tagged "move" that touches
 * "SteelCollider" loses its tag, is fixed to the target and takes its closed picture. PlierAnim
 * then rocks the rod, lifts it, slides it sideways and reports to the manager through ToolExit.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The steel-rod plier grips the rod and pulls it out.</summary>
public class Plier_Vosk : Behaviour
{
    public ParticleSystem? sparkles;
    public Sprite? closeImg;
    public Vector3 setPos;
    public SceneObject? steel;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "SteelCollider" || !CompareTag("move")) return;
        VoskParts.Sound?.HoldSteelRod();
        Object.Tag = "Untagged";
        other.Enabled = false;
        VoskParts.Attach(Object, other.Object, setPos);
        VoskParts.HideChild(other.Object, 0);
        var moving = VoskParts.Child(Object, 0);
        // The held picture may be an interface image or a sprite, so both are tried; without
        // closeImg it stays as it was.
        if (closeImg != null && moving?.GetComponent<Image>() is { } img) img.Sprite = closeImg;
        if (closeImg != null && moving?.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = closeImg;
        KneeSurgeryManager_Vosk.mg?.StopAnim();
        VoskParts.Turn(Object, 146, 0.3f);
        StartCoroutine(PlierAnim());
    }

    public IEnumerator PlierAnim()
    {
        VoskParts.Sound?.RemovingSteelRod(true);
        yield return new WaitSeconds(0.5f);
        // Each wait matches its turn, so the swings follow one another and end at 0. With a rod,
        // ToolExit comes after 0.5 + 4 × 0.2 + 0.5 + 0.2 = 2 seconds; without one, after 1.2.
        if (steel != null)
            foreach (var z in new[] { 1.5f, -1.5f, 1.5f, 0f })
            {
                VoskParts.Turn(steel, z, 0.2f);
                yield return new WaitSeconds(0.2f);
            }
        sparkles?.Play();
        if (steel != null) VoskParts.MoveLocal(steel, new Vector3(1.79f, 2.66f, 1), 0.2f);
        yield return new WaitSeconds(0.5f);
        VoskParts.Sound?.RemovingSteelRod(false);
        if (steel != null) VoskParts.MoveX(steel, 7, 0.2f);
        yield return new WaitSeconds(0.2f);
        KneeSurgeryManager_Vosk.mg?.ToolExit();
    }
}
