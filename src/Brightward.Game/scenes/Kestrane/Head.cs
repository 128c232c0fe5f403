namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The "Head" surgery until its level is built: the patient and the completion screen.</summary>
public static class Head
{
    public static void Build() => KestraneParts.PlaceholderLevel("patient_head");
}
