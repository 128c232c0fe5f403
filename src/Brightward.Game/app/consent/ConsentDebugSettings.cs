namespace Brightward.Game;

/// <summary>Test settings of a consent request: a forced region for a list of test devices.</summary>
public sealed class ConsentDebugSettings
{
    /// <summary>0 off, 1 European Economic Area, 2 elsewhere.</summary>
    public int DebugGeography;
    public List<string> TestDeviceHashedIds = new();
}
