using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Lip case, step 3, on the syringe: settles beside one of the three boils.</summary>
public class LipInjectionCollision : LipHeldTool
{
    public Image[] hintsOnPhoray = Array.Empty<Image>();
    public bool isPhora1, isPhora2, isPhora3;
    public int phoraCount = 3;

    protected override float HeldScale => 1f;
    protected override float ReleaseScale => 0.8f;
    protected override Vector3 Slot => new(0, 50, 0);

    protected override void Hints(int x, bool on)
    {
        HintImages(on, 2, 3, 4);
        // Each insertion clears every boil's marker; lifting the syringe again brings back those of the boils still open
        // (a drained boil's marker object is put away for good).
        if (on) foreach (var h in hintsOnPhoray) h.Enabled = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        (Vector3 place, int hint) row;
        switch (other.Object.Name)
        {
            case "Phora1": row = (new Vector3(239, 169, 0), 0); isPhora1 = true; break;
            case "Phora3": row = (new Vector3(197, 333, 0), 1); isPhora3 = true; break;
            case "Phora2": row = (new Vector3(-196, 167, 0), 2); isPhora2 = true; break;
            default: return;
        }
        phoraCount--;
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        HintDisable();
        if (row.hint < hintsOnPhoray.Length) hintsOnPhoray[row.hint].Object.SetActive(false);
        _SoundController?.InjectionInsertSound();
        WardMotion.Move(Object, row.place, 0.25f);
        if (Transform.ChildCount > 3) Transform.GetChild(3).Object.SetActive(true);
    }

    public void HintDisable()
    {
        foreach (var h in hintsOnPhoray) h.Enabled = false;
    }
}
