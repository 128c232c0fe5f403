/*
 * Keeps five separate pointer lists and switches whichever one the caller passes in, logging each
 * index.
 */
using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Hint pointers in five lists; every pointer switched is written to the log with its index.</summary>
public class hintControllerIMPROVISED : Behaviour
{
    /// <summary>
    /// bandageDragSkinSurgery pairs these lists with its flags by position: flag 0 goes with hints,
    /// flag 4 with hints5. Reordering either side would point to the wrong place.
    /// </summary>
    public SceneObject[] hints = Array.Empty<SceneObject>();
    public SceneObject[] hints2 = Array.Empty<SceneObject>();
    public SceneObject[] hints3 = Array.Empty<SceneObject>();
    public SceneObject[] hints4 = Array.Empty<SceneObject>();
    public SceneObject[] hints5 = Array.Empty<SceneObject>();

    public void EnableHint(SceneObject[] hint) =>
        HintPointers.Switch(hint, true, i => Log.Info("Image Enabled  = " + i.ToString(CultureInfo.InvariantCulture)));

    public void DisableHint(SceneObject[] hint) =>
        HintPointers.Switch(hint, false, i => Log.Info("Image Disabled = " + i.ToString(CultureInfo.InvariantCulture)));
}
