using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The ward tray's last entry in the skin surgery: when it comes out, the screen fades to the close-up of the skin.</summary>
public class SkinCloseUpOpener : Behaviour
{
    public SceneObject closeUp;

    protected override void Start()
    {
        var fade = Fade_Orvella.Instance;
        if (fade == null)
        {
            closeUp.SetActive(true);
            return;
        }
        fade.fadePrep();
        fade.fadeIn(closeUp, false);
    }
}
