using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage bone grinder: grinds the left and the right side, back to the slot after each.</summary>
public class G2_D_Grinder : RibTool
{
    public string cutter_location = "";
    public Image cutter = null!;
    public int collision_no;
    public ParticleSystem? boneParticles;
    public SceneObject hint_left = null!;
    public SceneObject hint_right = null!;

    protected override void Cache() => cutter = moving_tool.Transform.GetChild(0).Object.GetComponent<Image>()!;

    protected override void ShowHints(bool on)
    {
        ShowOpen(hint_left, on);
        ShowOpen(hint_right, on);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string name = other.Object.Name;
        if (name != "grinderColl_left" && name != "grinderColl_right") return;
        // Only the held grinder starts a side: sliding down one side it must not start the other one too.
        if (Untagged) return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        // Seated, it takes no release: its pointers go now.
        ShowHints(false);
        Transform.SetParent(other.Transform);
        var at = name == "grinderColl_left" ? new Vector3(-75, -25, 0) : new Vector3(-48, -30, 0);
        Tween.MoveTo(Object, Tween.Hash("position", at, "time", 0.2f, "islocal", true, "easetype", "linear"));
        InvokeRepeating("CutterAnimation", 0.02f, 0.5f);
        StartCoroutine(GrinderAnimation());
        boneParticles?.Play();
        collision_no++;
        HideChildImage(other.Object, 0);
    }

    public void CutterAnimation()
    {
        TrayToolParts.SetPulse(moving_tool, true);
        StartCoroutine(CutterAnimation_E());
    }

    /// <summary>One turn of the wheel: frames 2 to 6, a tenth of a second apart.</summary>
    public IEnumerator CutterAnimation_E()
    {
        int i = 2;
        while (i <= 6)
        {
            yield return new WaitSeconds(0.1f);
            cutter.Sprite = Resources.Sprite(cutter_location + i);
            i++;
        }
    }

    public IEnumerator GrinderAnimation()
    {
        Sound.PlayLaserSound();
        yield return new WaitSeconds(1f);
        var p = Transform.LocalPosition;
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(p.X, p.Y - 115, 0), "time", 0.6f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.61f);
        CancelInvoke("CutterAnimation");
        TrayToolParts.SetPulse(moving_tool, false);
        boneParticles?.Stop();
        Sound.StopLaserSound();
        Invoke("GrinderBack", 0.5f);
    }

    public void GrinderBack()
    {
        TrayReturn();
        if (collision_no == 2) _toolsmanager.Invoke("TrayBack", 0.3f);
        else Object.Tag = "MoveToolTag";
    }
}
