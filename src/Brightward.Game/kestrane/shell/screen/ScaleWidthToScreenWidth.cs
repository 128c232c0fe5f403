using System.Globalization;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Scales the object evenly so that its sprite spans the visible width; publishes how much it shrank.</summary>
public class ScaleWidthToScreenWidth : Behaviour
{
    public SpriteRenderer sr;

    protected override void Start() => Resize();

    // The R key fits again, and so does a resize of the window, which is the device's screen here.
    protected override void Update() { if (Screen.Resized || Input.KeyPressed(Key.R)) Resize(); }

    public void Resize()
    {
        if (VisibleWorld.Size() is not { } world || VisibleWorld.SpriteSize(this, out sr) is not { } size) return;
        float f = world.X / size.X;
        MyConstants.RESIZE_DIFF = 1f - f;
        Log.Info(MyConstants.RESIZE_DIFF.ToString(CultureInfo.InvariantCulture));
        Transform.LocalScale = new Vector3(f, f, 0);
    }
}
