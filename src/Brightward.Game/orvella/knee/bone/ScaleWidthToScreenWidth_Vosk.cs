using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Scales a sprite so that it spans the screen's width.</summary>
public class ScaleWidthToScreenWidth_Vosk : Behaviour
{
    public SpriteRenderer? sr;

    protected override void Start() => Resize();

    // The R key fits again, and so does a resize of the window, which is the device's screen here.
    protected override void Update() { if (Screen.Resized || Input.KeyPressed(Key.R)) Resize(); }

    public void Resize()
    {
        sr = GetComponent<SpriteRenderer>();
        if (sr?.Sprite == null) return;
        var cam = Camera.Main;
        if (cam == null) return;
        Transform.LocalScale = Vector3.One;
        float w = sr.Sprite.WorldSize.X;
        if (w <= 0 || Screen.Height <= 0) return;
        float s = 2f * cam.Size / Screen.Height * Screen.Width / w;
        Transform.LocalScale = new Vector3(s, s, 0);
    }
}
