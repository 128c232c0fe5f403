/*
 * Each pimple runs its own copy, but the four done flags are static on HeadSurgeryGameManager and
 * shared by the copies. The trigger events set isEnter and the laser picture, and Update does the
 * fading while isEnter holds. A pimple that fades out sets its flag, and when the fourth flag is
 * set, the same Update goes on to put the laser away and call the cotton.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Eye case, step 3, on each pimple: while the laser is over it, the beam flickers and the pimple fades a little each frame.</summary>
public class LaserCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Sprite laser1, laser2;
    public bool isEnter;
    public SceneObject laser;
    public SceneObject pimple;

    private static readonly string[] Tags = { "Pimple1", "Pimple2", "Pimple3", "Pimple4" };

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    private Image LaserImage => laser.GetComponent<Image>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Laser") return;
        isEnter = true;
        LaserImage.Sprite = laser2;
        _SoundController?.LaserSound();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Object.Name != "Laser") return;
        isEnter = false;
        LaserImage.Sprite = laser1;
        _SoundController?.aud?.Pause();
    }

    public void LaserEnableDisable() => LaserImage.Sprite = Rng.Range(0, 2) == 1 ? laser1 : laser2;

    /// <summary>
    /// Kept after the first lookup, so the fade does not search for the Image in each frame.
    /// </summary>
    private Image? spot;

    protected override void Update()
    {
        // The pimple's own tag picks i, which then chooses both the pointer and the done flag.
        // Clearing isEnter below also ends this loop.
        for (int i = 0; i < Tags.Length && isEnter; i++)
        {
            if (!Object.CompareTag(Tags[i])) continue;
            var picture = spot ??= GetComponent<Image>();
            // Zero still counts as visible, so the pimple ends only once its alpha reads below 0.
            // At 0.01 a frame, a full pimple takes about a hundred frames under the laser.
            if (WardMotion.AlphaOf(picture) >= 0f)
            {
                LaserEnableDisable();
                WardMotion.AddAlpha(picture, -0.01f);
                continue;
            }
            Object.SetActive(false);
            // Pointers 9 to 12 belong to the pimples, so Pimple3, with i = 2, hides pointer 11.
            TweezerCollision.HidePointer(_HeadSurgeryGameManager, 9 + i);
            switch (i)
            {
                case 0: HeadSurgeryGameManager.pimp1Comp = true; break;
                case 1: HeadSurgeryGameManager.pimp2Comp = true; break;
                case 2: HeadSurgeryGameManager.pimp3Comp = true; break;
                default: HeadSurgeryGameManager.pimp4Comp = true; break;
            }
            // Resets the laser here as the exit handler would, so the finish does not rely on an
            // exit event from a pimple that has just been switched off.
            LaserImage.Sprite = laser1;
            isEnter = false;
            _SoundController?.aud?.Stop();
            ParticleEnable(pimple);
        }
        if (!(HeadSurgeryGameManager.pimp1Comp && HeadSurgeryGameManager.pimp2Comp && HeadSurgeryGameManager.pimp3Comp && HeadSurgeryGameManager.pimp4Comp)) return;
        laser.Tag = "NotMove";
        WardMotion.Move(laser, Vector3.Zero, 1f);
        _HeadSurgeryGameManager.ActiveCotton();
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
