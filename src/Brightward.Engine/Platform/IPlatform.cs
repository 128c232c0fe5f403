namespace Brightward.Engine;

/// <summary>The seam between the engine and a device: window, drawing, sound, pointer, keys, clock.</summary>
public interface IPlatform
{
    /// <summary>Window width in pixels.</summary>
    int Width { get; }
    /// <summary>Window height in pixels.</summary>
    int Height { get; }
    /// <summary>Real seconds since the previous frame.</summary>
    double NextFrameSeconds();
    /// <summary>Fills the input of this frame: pointer, keys, focus, pause, quit.</summary>
    void Poll(InputState input);
    /// <summary>Draws the frame.</summary>
    void Present(GameHost host);
    /// <summary>Opens a checked http(s) address in the system browser.</summary>
    void OpenUrl(string url);
    /// <summary>Plays the audio sources.</summary>
    IAudioDevice Audio { get; }
    /// <summary>Finds pictures and sounds by name.</summary>
    IAssetSource Assets { get; }
}
