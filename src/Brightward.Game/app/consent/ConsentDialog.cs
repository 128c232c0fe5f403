using System.Numerics;
using Brightward.Engine;
using static Brightward.Game.AppUi;

namespace Brightward.Game;

/// <summary>The parents' consent dialog, above every scene; the back key closes it without an answer.</summary>
public sealed class ConsentDialog : Behaviour
{
    public const int Order = 950;

    private SceneObject? panel;
    private readonly List<Action<bool?>> closed = new();

    /// <summary>The dialog canvas of the run, made (and kept across scenes) on first use.</summary>
    public static ConsentDialog Get()
    {
        var found = FindObjectOfType<ConsentDialog>();
        if (found != null) return found;
        var canvas = Canvas.Make("ConsentCanvas", CanvasMode.Overlay, Order);
        canvas.BlocksWorldPointer = true;
        DontDestroyOnLoad(canvas.Object);
        return canvas.Object.AddComponent<ConsentDialog>();
    }

    /// <summary>True while the dialog is up.</summary>
    public bool IsOpen => panel != null;

    /// <summary>True while the dialog of the run is up.</summary>
    public static bool IsUp => FindObjectOfType<ConsentDialog>() is { IsOpen: true };

    /// <summary>Opens the dialog; the action gets the answer, or null when it was closed without one. A second
    /// request while it is up waits for the same answer instead of replacing the dialog.</summary>
    public void Open(Action<bool?> onClosed)
    {
        closed.Add(onClosed);
        if (panel != null) return;
        var back = Backdrop(Transform, "ConsentDialog", 0.5f);
        var frame = ParentsPanel(back.Transform, "ConsentPanel");
        Label(frame, "Brightward is free because it shows ads.\nMay our ad partners use data about this device\nto choose ads that suit you?",
            30, Ink, new Vector2(0, -10), new Vector2(780, 150));
        Choice(frame, "ConsentYes", "Yes, that's fine", "App/Common/button_wide_green", -190, true);
        Choice(frame, "ConsentNo", "No, thank you", "App/Common/button_wide_blue", 190, false);
        panel = back;
    }

    /// <summary>The panel of a question for grown-ups, with its title: the consent dialog's, and the grown-up check's.</summary>
    internal static Transform ParentsPanel(Transform parent, string name)
    {
        var frame = Picture(parent, name, "App/Consent/consent_panel", Vector2.Zero, new Vector2(920, 640)).Transform;
        Label(frame, "For grown-ups", 46, Ink, new Vector2(0, 100), new Vector2(760, 60)).Bold = true;
        return frame;
    }

    /// <summary>A wide button of a question for grown-ups, with its caption.</summary>
    internal static Image WideButton(Transform parent, string name, string caption, string picture, float x)
    {
        var b = Picture(parent, name, picture, new Vector2(x, -190), new Vector2(340, 120), touches: true);
        Label(b.Transform, caption, 32, Color.White, new Vector2(0, 4), new Vector2(320, 90)).Outline = Ink;
        return b;
    }

    protected override void Update()
    {
        if (panel != null && Input.TakeKey(Key.Escape)) Close(null);
    }

    private void Close(bool? answer)
    {
        if (panel == null) return;
        Destroy(panel);
        panel = null;
        var done = closed.ToArray();
        closed.Clear();
        foreach (var d in done) d(answer);
    }

    private void Choice(Transform parent, string name, string caption, string picture, float x, bool answer) =>
        WideButton(parent, name, caption, picture, x).Object.AddComponent<Button>().OnClick.Add(() => Close(answer));
}
