namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The "Ribcage" surgery until its level is built: the patient and the completion screen.</summary>
public static class Ribcage
{
    public static void Build() => KestraneParts.PlaceholderLevel("patient_ribcage");
}
