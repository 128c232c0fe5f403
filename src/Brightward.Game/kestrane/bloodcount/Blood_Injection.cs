/*
 * Runs the blood-drawing step once the syringe's trigger meets the region named
 * "InjectionCollider". The trigger handler pins the syringe to that region and starts a coroutine
 * that cross-fades three pictures. The coroutine ends by starting coroutines by name on the two
 * scene helpers looked up in Awake.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The syringe: fixed on "InjectionCollider" it fills with blood in three pictures, then goes back and the character view returns.</summary>
public class Blood_Injection : Behaviour
{
    public SceneObject inj1;
    public SceneObject inj2;
    public SceneObject inj3;
    public MoveTool _moveTool;
    public ParticleSystem blood1;
    public ParticleSystem blood2;
    public SwitchScene _swtichScene;

    protected override void Awake()
    {
        _moveTool = FindObjectOfType<MoveTool>()!;
        _swtichScene = FindObjectOfType<SwitchScene>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "InjectionCollider") return;
        other.Enabled = false;
        Object.Tag = "Untagged";
        // Parenting comes before the move because the tween's target is local, so it is measured
        // from the region.
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0.5f, -1, 0), "time", 0.25f, "islocal", true));
        StartCoroutine(InjectionAnimation());
        other.Transform.GetChild(0).Object.SetActive(false);
    }

    /// <summary>Empty, half full, full; the blood particles play and the return and view change are started.</summary>
    public IEnumerator InjectionAnimation()
    {
        // Pictures two and three drop to alpha 0 while their renderers may still be off, so
        // enabling them a second later shows no flash.
        Tween.FadeTo(inj2, Tween.Hash("alpha", 0f, "time", 0f, "islocal", true));
        Tween.FadeTo(inj3, Tween.Hash("alpha", 0f, "time", 0f, "islocal", true));
        yield return new WaitSeconds(1f);
        inj2.GetComponent<SpriteRenderer>()!.Enabled = true;
        inj3.GetComponent<SpriteRenderer>()!.Enabled = true;
        Tween.FadeTo(inj1, Tween.Hash("alpha", 0f, "time", 1f, "islocal", true));
        Tween.FadeTo(inj2, Tween.Hash("alpha", 1f, "time", 1f, "islocal", true));
        yield return new WaitSeconds(1f);
        // Starts about 2 seconds in, once picture two's one-second fade-in has run.
        Tween.FadeTo(inj2, Tween.Hash("alpha", 0f, "time", 1f, "islocal", true));
        Tween.FadeTo(inj3, Tween.Hash("alpha", 1f, "time", 1f, "islocal", true));
        blood1.Play();
        blood2.Play();
        // Neither call is yielded on, so both start in the same step, during the last fade.
        _moveTool.StartCoroutine("ToolBack", 2f);
        _swtichScene.StartCoroutine("SwitchToCharScene_2", 3f);
        SoundController._SC.particlesEffect();
    }
}
