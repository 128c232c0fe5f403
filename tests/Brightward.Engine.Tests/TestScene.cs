/*
 * Gives the engine tests a common way to start a scene and to watch what the engine calls.
 * TestScene.Run registers the build action as the scene "Test", lets the caller add more scenes,
 * and returns the driver already started on it. Probe notes each hook it overrides as
 * "label:hook"; probes given the same list through On show the order of hooks across objects.
 */
using Brightward.Engine;

namespace Brightward.Engine.Tests;

/// <summary>Runs a scene built by the test on a headless host.</summary>
internal static class TestScene
{
    public static Driver Run(Action build, Action<SceneRegistry>? more = null, PrefStore? prefs = null)
    {
        var scenes = new SceneRegistry().Add("Test", build);
        // Further scenes are registered before the driver receives the registry.
        more?.Invoke(scenes);
        var driver = new Driver(new GameSetup { Scenes = scenes, Prefs = prefs });
        return driver.Start("Test");
    }
}

/// <summary>A behaviour that writes every hook it receives into a shared journal.</summary>
internal class Probe : Behaviour
{
    public List<string> Journal = new();
    public string Label = "";
    public Action<Probe>? OnAwake;

    private void Note(string hook) => Journal.Add($"{Label}:{hook}");

    /// <summary>
    /// Noted before the callback runs, so whatever the callback triggers appears after this entry.
    /// </summary>
    protected internal override void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnTriggerEnter2D(Collider2D other) => Note("Enter " + other.Object.Name);
    protected internal override void OnTriggerExit2D(Collider2D other) => Note("Exit " + other.Object.Name);
    protected internal override void OnPointerDown() => Note("Down");
    protected internal override void OnPointerDrag() => Note("Drag");
    protected internal override void OnPointerUp() => Note("Up");
    protected internal override void OnPointerUpAsButton() => Note("Tap");

    public static Probe On(SceneObject o, string label, List<string> journal)
    {
        var p = o.AddComponent<Probe>();
        // Label and journal are set once AddComponent has returned; a hook that runs inside that
        // call goes to the probe's own list with an empty label.
        p.Label = label;
        p.Journal = journal;
        return p;
    }
}
