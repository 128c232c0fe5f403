namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The "Eye" surgery until its level is built: the patient and the completion screen.</summary>
public static class Eye
{
    public static void Build() => KestraneParts.PlaceholderLevel("patient_eye");
}
