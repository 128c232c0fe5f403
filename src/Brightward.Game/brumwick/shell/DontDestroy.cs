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
    }

    private bool kept;

    /// <summary>The music source of the surviving music object, or null.</summary>
    internal static AudioSource? Music() => SceneObject.Find(ObjectName)?.GetComponent<AudioSource>();
}
