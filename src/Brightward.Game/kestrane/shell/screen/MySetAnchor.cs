using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Pins the object to a corner, an edge centre or the centre of the screen.</summary>
public class MySetAnchor : Behaviour
{
    public enum MyAnchorPoint { LeftBottom = 0, RightBottom = 1, TopLeft = 2, TopRight = 3, CenterBottom = 4, CenterTop = 5, CenterLeft = 6, CenterRight = 7, Center = 8 }

    public MyAnchorPoint _MyAnchorPoint;

    protected override void Start() => SetAnchorMethod();

    // The R key fits again, and so does a resize of the window, which is the device's screen here.
    protected override void Update() { if (Screen.Resized || Input.KeyPressed(Key.R)) SetAnchorMethod(); }

    public void SetAnchorMethod()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        Vector2? v = _MyAnchorPoint switch
        {
            MyAnchorPoint.LeftBottom => new(0, 0),
            MyAnchorPoint.RightBottom => new(1, 0),
            MyAnchorPoint.TopLeft => new(0, 1),
            MyAnchorPoint.TopRight => new(1, 1),
            MyAnchorPoint.CenterBottom => new(0.5f, 0),
            MyAnchorPoint.CenterTop => new(0.5f, 1),
            MyAnchorPoint.CenterLeft => new(0, 0.5f),
            MyAnchorPoint.CenterRight => new(1, 0.5f),
            MyAnchorPoint.Center => new(0.5f, 0.5f),
            _ => null,
        };
        if (v is { } p) Transform.Position = cam.ViewportToWorldPoint(new Vector3(p.X, p.Y, 10));
    }
}
