/*
 * Burns germs away while the laser stays over them. The first contact starts two repeating timers,
 * one flashing the beam and one lowering the germ's alpha through insect_color. Later stay
 * callbacks watch that alpha and retire the germ once it reaches zero. Leaving the germ stops the
 * timers, and the last kill sends the tool back.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The laser: held over a germ, the beam flickers and the germ fades step by step until it is gone.</summary>
public class Stomach_Laser : Behaviour
{
    public SpriteRenderer beam;
    public bool isCollided;
    public SpriteRenderer? current_insect;
    public Color insect_color;
    public int total_killed;
    public MoveTool _moveTool;
    public int total_collisions;
    public ToolsManager _toolsManager;
    public ParticleSystem? _Beam;

    protected override void Awake()
    {
        _moveTool = GetComponent<MoveTool>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // A germ that is still being tweened can't be hit until its tween ends.
        if (Tween.IsRunning(other.Object) || !other.CompareTag("LaserColliderTag")) return;
        if (!isCollided)
        {
            // Each call waits 0.1 s, then shows the beam for 0.1 s; with a 0.2 s period the beam
            // is on half the time.
            InvokeRepeating("StartBeamAnimation", 0.1f, 0.2f);
            isCollided = true;
            current_insect = other.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
            // Taken from the sprite, which keeps its faded alpha, so a germ left halfway goes on
            // from there.
            insect_color = current_insect!.Color;
            InvokeRepeating("StartInsectAnimation", 0.1f, 0.2f);
            if (_Beam != null) _Beam.Play();
            SoundController._SC.PlayLaserSound();
        }
        else if (insect_color.A <= 0)
        {
            total_killed++;
            isCollided = false;
            other.Enabled = false;
            // Cancelling ends the two repeating timers, but steps already started are coroutines
            // and need the next call to stop them.
            CancelInvoke();
            StopAllCoroutines();
            var marker = other.Transform.GetChild(1).Object.GetComponent<SpriteRenderer>();
            if (marker != null) marker.Enabled = false;
            if (_Beam != null) _Beam.Stop();
            SoundController._SC.StopLaserSound();
            _toolsManager.PlayFinishParticles(other.Object, Vector3.Zero);
            if (total_killed == total_collisions)
            {
                Object.Tag = "Untagged";
                _moveTool.StartCoroutine("ToolBack", 0.1f);
            }
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("LaserColliderTag")) return;
        isCollided = false;
        CancelInvoke();
        StopAllCoroutines();
        SoundController._SC.StopLaserSound();
    }

    public void StartBeamAnimation() => StartCoroutine(BeamAnimation());

    public void StartInsectAnimation() => StartCoroutine(InsectAnimation());

    /// <summary>The beam shows for a tenth of a second.</summary>
    public IEnumerator BeamAnimation()
    {
        yield return new WaitSeconds(0.1f);
        beam.Enabled = true;
        yield return new WaitSeconds(0.1f);
        beam.Enabled = false;
    }

    /// <summary>One fading step of the germ.</summary>
    public IEnumerator InsectAnimation()
    {
        // The first step lands 0.2 s after contact, then one every 0.2 s. From alpha 0.35 the
        // steps give 0.25, 0.15, 0.05 and -0.05, so the germ is gone after about 0.8 s.
        yield return new WaitSeconds(0.1f);
        insect_color = new Color(insect_color.R, insect_color.G, insect_color.B, insect_color.A - 0.1f);
        current_insect!.Color = insect_color;
    }
}
