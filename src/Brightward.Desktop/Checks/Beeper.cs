using Brightward.Engine;

namespace Brightward.Desktop.Checks;

/// <summary>Plays looping music and a short sound every second, so that the check scene is heard as well as seen.</summary>
internal sealed class Beeper : Behaviour
{
    private AudioSource music = null!, effects = null!;
    private float next = 0.5f;

    protected internal override void Start()
    {
        music = Object.AddComponent<AudioSource>();
        music.Clip = Resources.Clip("music_menu");
        music.Loop = true;
        music.Volume = 0.6f;
        music.Play();
        effects = Object.AddComponent<AudioSource>();
        effects.Clip = Resources.Clip("pop");
    }

    protected internal override void Update()
    {
        if (Time.GameTime < next) return;
        next += 1f;
        effects.PlayOneShot(Resources.Clip("click"));
        effects.Play();
    }
}
