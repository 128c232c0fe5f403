/*
 * Burns a spot away while the laser overlaps it. The trigger handlers only switch isEnter, the
 * sprite and the sound; Update does the fading on the frames between them. When the spot's alpha
 * is used up, Update locks the laser, sends it home, asks the manager for the tube and starts the
 * closing sparkle.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Ear case, step 3, on the spot: while the laser is over it, the beam flickers and the spot fades a little each frame.</summary>
public class EarLaserCollision : Behaviour
{
    public Sprite closeLaser, openLaser;
    public bool isEnter;
    public Image laser;
    public SoundController _SoundController;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ParticleSystem particle;
    /// <summary>
    /// Latches completion: Update keeps running while the laser still overlaps the spot, and
    /// without this the tube and the sparkle would be started again on each such frame.
    /// </summary>
    private bool done;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Laser") return;
        isEnter = true;
        laser.Sprite = openLaser;
        _SoundController?.LaserSound();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Object.Name != "Laser") return;
        isEnter = false;
        laser.Sprite = closeLaser;
        _SoundController?.aud?.Pause();
    }

    private Image? picture;

    protected override void Update()
    {
        if (!isEnter) return;
        laser.Sprite = Rng.Range(0, 2) == 1 ? openLaser : closeLaser;
        var spot = picture ??= GetComponent<Image>();
        // The step is per frame, not per second: from alpha 1 it takes about 200 frames, so the
        // frame rate sets how long the burn lasts.
        WardMotion.AddAlpha(spot, -0.005f);
        if (done || WardMotion.AlphaOf(spot) > 0f) return;
        done = true;
        laser.Object.Tag = "NotMove";
        WardMotion.Move(laser.Object, Vector3.Zero, 0.5f);
        _SoundController?.aud?.Stop();
        _HeadSurgeryGameManager.ActiveEarTube(3);
        StartCoroutine(ParticleEnable(Object));
    }

    public IEnumerator ParticleEnable(SceneObject obj)
    {
        particle.Transform.SetParent(obj.Transform, false);
        particle.Transform.LocalPosition = new Vector3(0, 0, -90);
        // Waits slightly longer than the laser's 0.5 move home.
        yield return new WaitSeconds(0.6f);
        _SoundController?.FinishParticleSound();
        particle.Play();
    }
}
