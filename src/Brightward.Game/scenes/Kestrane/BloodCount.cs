namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The "BloodCount" surgery until its level is built: the patient and the completion screen.</summary>
public static class BloodCount
{
    public static void Build() => KestraneParts.PlaceholderLevel("patient_bloodcount");
}
