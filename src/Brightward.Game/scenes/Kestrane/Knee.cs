namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The "Knee" surgery until its level is built: the patient and the completion screen.</summary>
public static class Knee
{
    public static void Build() => KestraneParts.PlaceholderLevel("patient_knee");
}
