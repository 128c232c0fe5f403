using System.Numerics;

namespace Brightward.Engine;

/// <summary>A platform with a fixed 1/60 s frame, no drawing, no sound and a scripted pointer.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public const double Frame = 1.0 / 60.0;
    private double now;
    private readonly Queue<Key> keys = new();

    public HeadlessPlatform(IAssetSource? assets = null, int width = 1280, int height = 720)
    {
        Width = width;
        Height = height;
        Assets = assets ?? FileAssets.Default();
        Audio = new SilentAudio(() => now);
    }

    public int Width { get; set; }
    public int Height { get; set; }
    public IAudioDevice Audio { get; }
    public IAssetSource Assets { get; }

    /// <summary>Scripted pointer position in screen pixels.</summary>
    public Vector2 Pointer { get; set; }
    /// <summary>Scripted pointer button.</summary>
    public bool PointerHeld { get; set; }
    public bool Focused { get; set; } = true;
    public bool Paused { get; set; }
    /// <summary>Addresses handed to the browser.</summary>
    public List<string> OpenedUrls { get; } = new();
    /// <summary>Frames presented so far.</summary>
    public int Presented { get; private set; }

    public void QueueKey(Key key) => keys.Enqueue(key);

    public double NextFrameSeconds()
    {
        now += Frame;
        return Frame;
    }

    public void Poll(InputState input)
    {
        input.BeginFrame();
        input.Pointer = Pointer;
        input.PointerHeld = PointerHeld;
        input.Focused = Focused;
        input.Paused = Paused;
        while (keys.Count > 0) input.Pressed.Add(keys.Dequeue());
    }

    public void Present(GameHost host) => Presented++;

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
