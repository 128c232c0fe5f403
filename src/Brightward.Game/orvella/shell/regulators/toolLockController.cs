/*
 * Each unlock method passes its own tool to Unlock, which keeps currentObject as the one tool to
 * hide at the next switch.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Shows one of five tools at a time, for a scene's controls or animation events.</summary>
public class toolLockController : Singleton<toolLockController>
{
    public SceneObject scissor;
    public SceneObject laser;
    public SceneObject tissue;
    public SceneObject fingerdish;
    public SceneObject magnifyingGlass;
    public SceneObject? currentObject;

    protected override void Start() => currentObject = null;

    public void unlockScissor() => Unlock(scissor);
    public void unlockLaser() => Unlock(laser);
    public void unlocktissue() => Unlock(tissue);
    public void unlockFingerdish() => Unlock(fingerdish);
    public void unlockMagnifyingGlass() => Unlock(magnifyingGlass);

    private void Unlock(SceneObject tool)
    {
        // Hiding comes before showing, so unlocking the tool already out leaves it visible. On the
        // first call currentObject is null and nothing is hidden.
        if (currentObject != null) currentObject.SetActive(false);
        tool.SetActive(true);
        currentObject = tool;
    }
}
