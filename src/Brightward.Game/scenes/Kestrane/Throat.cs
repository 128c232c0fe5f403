namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The "Throat" surgery until its level is built: the patient and the completion screen.</summary>
public static class Throat
{
    public static void Build() => KestraneParts.PlaceholderLevel("patient_throat");
}
