namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The "Stomach" surgery until its level is built: the patient and the completion screen.</summary>
public static class Stomach
{
    public static void Build() => KestraneParts.PlaceholderLevel("patient_stomach");
}
