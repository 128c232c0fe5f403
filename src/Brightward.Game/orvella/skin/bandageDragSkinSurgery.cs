using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's bandage: laid on five places in turn; its hint shows the place whose turn it is.</summary>
public class bandageDragSkinSurgery : OrvellaDragTool
{
    /// <summary>One flag per place, in place order; the flag of the place whose turn it is is true.</summary>
    public List<bool> ListOfBools = new();
    public bool bandage1;
    public bool bandage2;
    public bool bandage3;
    public bool bandage4;
    public bool bandage5;

    protected override float FirstWait => 0.3f;

    protected override void Created()
    {
        bandage1 = true;
        ListOfBools.Add(true);
        ListOfBools.Add(bandage2);
        ListOfBools.Add(bandage3);
        ListOfBools.Add(bandage4);
        ListOfBools.Add(bandage5);
    }

    /// <summary>The hint list of the first place whose flag is set; none once every place is done.</summary>
    private SceneObject[]? OpenPlaceHints()
    {
        var h = GetComponent<hintControllerIMPROVISED>();
        if (h == null) return null;
        var lists = new[] { h.hints, h.hints2, h.hints3, h.hints4, h.hints5 };
        for (int i = 0; i < lists.Length && i < ListOfBools.Count; i++)
            if (ListOfBools[i]) return lists[i];
        return null;
    }

    private void PlaceHint(bool show)
    {
        var h = GetComponent<hintControllerIMPROVISED>();
        var list = OpenPlaceHints();
        if (h == null || list == null) return;
        if (show) h.EnableHint(list);
        else h.DisableHint(list);
    }

    public override void beginDrag()
    {
        // A touch sounds even when the bandage may not move.
        PickupSound();
        if (!canMove || !GateOpen()) return;
        thisImage.RaycastTarget = false;
        hasBegun = true;
        SetTrigger(true);
        PlaceHint(true);
    }

    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        FlyHome();
        PlaceHint(false);
        StartCoroutine(reset());
    }
}
