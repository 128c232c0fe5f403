using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Stands in for a level that is not in the game yet: says so and returns to the level map.</summary>
public class LevelPlaceholder : Behaviour
{
    /// <summary>Name of the scene of the placeholder.</summary>
    public const string SceneName = "LevelComingSoon";

    /// <summary>The level the player asked for, shown on the placeholder.</summary>
    public static string awaitedScene = "";

    public Text caption;
    public float returnAfter = 6f;

    /// <summary>Loads a scene by name, or the placeholder when the game has no scene of that name.</summary>
    public static void Load(string name)
    {
        if (name.Length > 0 && GameHost.Current.Scenes.Registry.Contains(name))
        {
            Engine.Scenes.Load(name);
            return;
        }
        Log.Info("Level not in the game yet: " + name);
        awaitedScene = name;
        Engine.Scenes.Load(SceneName);
    }

    protected override void Start()
    {
        if (caption != null) caption.Value = "This surgery is on its way!";
        // A level not in the game yet must not hold back the map entries after it.
        selectionManager.UnlockNextGameplay();
        Invoke("BackToMap", returnAfter);
    }

    public void BackToMap()
    {
        CancelInvoke("BackToMap");
        SoundControlPanel.Instance?.ButtontapSound();
        Engine.Scenes.Load("SelectionScreen");
    }
}
