using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Shows or hides the pictures of hint pointers that are not done yet.</summary>
internal static class HintPointers
{
    /// <summary>Switches the picture of every pointer of the list that is not done; calls back with the index of each one switched.</summary>
    internal static void Switch(SceneObject[]? hint, bool show, Action<int>? changed = null)
    {
        if (hint == null) return;
        for (int i = 0; i < hint.Length; i++)
        {
            var h = hint[i];
            if (h == null) continue;
            var item = h.GetComponent<hintItem>();
            if (item != null && item.isDone) continue;
            var img = h.GetComponent<Image>();
            if (img == null) continue;
            img.Enabled = show;
            changed?.Invoke(i);
        }
    }

    /// <summary>Hides one pointer's picture and marks it done, so that no controller shows it again.</summary>
    internal static void Finish(SceneObject? hint)
    {
        if (hint == null) return;
        var img = hint.GetComponent<Image>();
        if (img != null) img.Enabled = false;
        var item = hint.GetComponent<hintItem>();
        if (item != null) item.isDone = true;
    }
}
