namespace Brightward.Engine;

/// <summary>The global volume, for game scripts.</summary>
public static class AudioVolume
{
    public static float Master
    {
        get => GameHost.Current.Platform.Audio.MasterVolume;
        set => GameHost.Current.Platform.Audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }
}
