using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Pins a sprite to a point of the screen.</summary>
public class MySetAnchor_Vosk : Behaviour
{
    public MyAnchorPoint _MyAnchorPoint;

    protected override void OnEnable() => SetAnchorMethod();

    protected override void Start() => SetAnchorMethod();

    // The R key fits again, and so does a resize of the window, which is the device's screen here.
    protected override void Update() { if (Screen.Resized || Input.KeyPressed(Key.R)) SetAnchorMethod(); }

    public void SetAnchorMethod()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        Transform.Position = cam.ViewportToWorldPoint(new Vector3(Viewport(_MyAnchorPoint), 10));
    }

    /// <summary>The viewport point (0..1 from the left and bottom) of an anchor.</summary>
    public static Vector2 Viewport(MyAnchorPoint p) => p switch
    {
        MyAnchorPoint.LeftBottom => new(0, 0),
        MyAnchorPoint.RightBottom => new(1, 0),
        MyAnchorPoint.TopLeft => new(0, 1),
        MyAnchorPoint.TopRight => new(1, 1),
        MyAnchorPoint.CenterBottom => new(0.5f, 0),
        MyAnchorPoint.CenterTop => new(0.5f, 1),
        MyAnchorPoint.CenterLeft => new(0, 0.5f),
        MyAnchorPoint.CenterRight => new(1, 0.5f),
        _ => new(0.5f, 0.5f),
    };
}
