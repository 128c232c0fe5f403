using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>On the cell joiner: the cell it carries shows at its tip, and a picked cell stays behind only as a faint shadow.</summary>
public class CarriedCellLook : Behaviour
{
    public Image carried;
    public Image[] bottomCells = Array.Empty<Image>();

    protected override void LateUpdate()
    {
        Image? cell = null;
        foreach (var c in bottomCells)
            if (c != null && c.Object.Tag == Object.Tag) cell = c;
        carried.Enabled = cell != null;
        if (cell == null) return;
        carried.Sprite = cell.Sprite;
        carried.Color = cell.Color.WithAlpha(1f);
        cell.Color = cell.Color.WithAlpha(0.3f);
    }
}
