using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Keeps the ward's music object alive across scene loads.</summary>
public class DontDestroy : Behaviour
{
    /// <summary>Name of the music object.</summary>
    public const string ObjectName = "DontDestroy";

    protected override void Start()
    {
        // A scene entered again brings its own copy: the one already playing stays, so the music never doubles.
        foreach (var other in FindObjectsOfType<DontDestroy>())
            if (other != this && other.Object.Name == ObjectName && other.kept)
            {
                Destroy(Object);
                return;
            }
        kept = true;
        DontDestroyOnLoad(Object);
        // The ward's music takes over from the game's own while the player is in the ward.
        GameMusic.Player?.stopBGM();
    }

    // Leaving the ward, the music object goes and the game's own music comes back, so that two never play at once.
    protected override void Update()
    {
        if (!kept || WardEntrance.IsWardScene(Engine.Scenes.ActiveName)) return;
        kept = false;
        GameMusic.Player?.playBGM();
        Destroy(Object);
    }

    private bool kept;

    /// <summary>The music source of the surviving music object, or null.</summary>
    internal static AudioSource? Music() => SceneObject.Find(ObjectName)?.GetComponent<AudioSource>();
}
