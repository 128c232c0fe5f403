using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Stretches the object's sprite to fill the visible world exactly.</summary>
public class BgScaleToScreenSize : Behaviour
{
    public SpriteRenderer sr;

    protected override void Start() => Resize();

    // The R key fits again, and so does a resize of the window, which is the device's screen here.
    protected override void Update() { if (Screen.Resized || Input.KeyPressed(Key.R)) Resize(); }

    public void Resize()
    {
        if (VisibleWorld.Size() is not { } world || VisibleWorld.SpriteSize(this, out sr) is not { } size) return;
        var s = Transform.LocalScale;
        Transform.LocalScale = s with { X = world.X / size.X };
        s = Transform.LocalScale;
        Transform.LocalScale = s with { Y = world.Y / size.Y };
    }
}
