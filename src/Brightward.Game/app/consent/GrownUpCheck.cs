using System.Numerics;
using Brightward.Engine;
using static Brightward.Game.AppUi;

namespace Brightward.Game;

/// <summary>The grown-up check in front of every address that leaves the game (store, more games, privacy): a
/// button to hold for three seconds, drawn like the consent dialog; the address opens only once it was held that
/// long. Letting go starts the count again; "Not now" or the back key close it with nothing opened.</summary>
public sealed class GrownUpCheck : Behaviour
{
    /// <summary>Above the consent dialog and every scene canvas.</summary>
    public const int Order = 960;
    public const float HoldSeconds = 3f;

    private SceneObject? panel;
    private Image? fill;
    private string url = "";
    private bool holding;
    private float held;

    /// <summary>Asks for the check, then opens the address; a request while the check is up is let go. What is no web
    /// address leaves nothing: it goes straight on to be refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (App.IsWebAddress(url)) Get().Ask(url!);
        else App.OpenUrl(url);
    }

    /// <summary>The check's canvas of the run, made (and kept across scenes) on first use.</summary>
    public static GrownUpCheck Get()
    {
        var found = FindObjectOfType<GrownUpCheck>();
        if (found != null) return found;
        var canvas = Canvas.Make("GrownUpCanvas", CanvasMode.Overlay, Order);
        canvas.BlocksWorldPointer = true;
        DontDestroyOnLoad(canvas.Object);
        return canvas.Object.AddComponent<GrownUpCheck>();
    }

    /// <summary>True while the check is up.</summary>
    public bool IsOpen => panel != null;

    /// <summary>True while the check of the run is up.</summary>
    public static bool IsUp => FindObjectOfType<GrownUpCheck>() is { IsOpen: true };

    /// <summary>How far the hold has come, 0 to 1.</summary>
    public float Progress => held / HoldSeconds;

    public void Ask(string address)
    {
        if (panel != null) return;
        url = address;
        held = 0f;
        holding = false;
        var back = Backdrop(Transform, "GrownUpCheck", 0.5f);
        var frame = ConsentDialog.ParentsPanel(back.Transform, "GrownUpPanel");
        Label(frame, "This opens a page outside the game.\nGrown-ups: hold the green button\nfor 3 seconds to go on.",
            30, Ink, new Vector2(0, -10), new Vector2(780, 150));
        var hold = ConsentDialog.WideButton(frame, "GrownUpHold", "Hold for 3 seconds", "App/Common/button_wide_green", -190);
        hold.Object.AddComponent<Button>();
        var events = hold.Object.AddComponent<UiEvents>();
        events.OnPress.Add(() => holding = true);
        events.OnRelease.Add(() => holding = false);
        // the button darkens from the left as it is held, under its caption
        var bar = SceneObject.Ui("GrownUpFill", hold.Transform);
        bar.Rect!.Stretch();
        bar.Transform.SetAsFirstSibling();
        fill = bar.AddComponent<Image>();
        fill.Sprite = hold.Sprite;
        fill.Color = Color.Hex("#1e7a50").WithAlpha(0.7f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        ConsentDialog.WideButton(frame, "GrownUpNotNow", "Not now", "App/Common/button_wide_blue", 190)
            .Object.AddComponent<Button>().OnClick.Add(() => Close(false));
        panel = back;
        Log.Info($"Grown-up check asked before opening {url}");
    }

    protected override void Update()
    {
        if (panel == null) return;
        if (Input.TakeKey(Key.Escape)) { Close(false); return; }
        if (!Input.PointerHeld) holding = false;
        // real time: a paused game must not hold the check up
        held = holding ? held + Time.UnscaledDeltaTime : 0f;
        fill!.FillAmount = Progress;
        if (held >= HoldSeconds) Close(true);
    }

    private void Close(bool passed)
    {
        if (panel == null) return;
        Destroy(panel);
        panel = null;
        fill = null;
        holding = false;
        held = 0f;
        if (passed) App.OpenUrl(url);
        else Log.Info("Grown-up check closed: the page was not opened.");
    }
}
