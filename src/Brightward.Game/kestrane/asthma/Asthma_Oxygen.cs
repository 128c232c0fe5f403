/*
 * Seats the mask on "OxygenCollider", starts sound and particles together, and relies on a delayed
 * StopOxygenSound to end both and finish the treatment.
 */
using Brightward.Engine;
using System.Numerics;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The oxygen mask: three seconds of oxygen, after which the patient sleeps.</summary>
public class Asthma_Oxygen : Behaviour
{
    public MoveTool _moveTool = null!;
    public CharEye_SP _eyeAnim = null!;
    public ParticleSystem oxygenParticles = null!;
    public ToolsManager _toolsManager = null!;

    protected override void Awake()
    {
        _moveTool = FindObjectOfType<MoveTool>()!;
        _eyeAnim = FindObjectOfType<CharEye_SP>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!AsthmaRegion.FixInto(this, other, "OxygenCollider", new Vector3(-0.06f, -0.2f, 0), 0.25f)) return;
        SoundController._SC.PlayOxygenMaskSound();
        _moveTool.StartCoroutine("ToolBack", 3f);
        AsthmaRegion.Marker(other).SetActive(false);
        oxygenParticles.Play();
        // The method is called by its name, so renaming it means changing this string too. The 3
        // seconds equal the value given to ToolBack; keep them alike so that sound and particles
        // end in step with the tool's return.
        Invoke("StopOxygenSound", 3f);
    }

    /// <summary>The oxygen has been given: burst, silence, and the patient's eyes stay closed.</summary>
    public void StopOxygenSound()
    {
        _toolsManager.PlayFinishParticles(SceneObject.Find("OxygenCollider")!, Vector3.Zero);
        SoundController._SC.StopOxygenMaskSound();
        _eyeAnim.StopEyeAnim();
        oxygenParticles.Stop();
    }
}
