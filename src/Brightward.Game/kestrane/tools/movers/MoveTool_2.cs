using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The tool mover for tools drawn as interface images; its hints go with the picture swap.</summary>
public class MoveTool_2 : ToolMover<Image>
{
    public override void ChangeImages()
    {
        base.ChangeImages();
        foreach (var h in hints) h.SetActive(false);
    }
}
