using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Once the patch is on the treated eye the child smiles: the pained mouth gives way to a happy one.</summary>
public class PatchedEyeSmile : Behaviour
{
    public SpriteRenderer patch = null!;
    public SpriteRenderer mouth = null!;
    public string smile = "Common/Patient/mouth_happy";

    protected override void Update()
    {
        if (!patch.Enabled || mouth.Sprite?.Path == smile) return;
        mouth.Show(smile);
    }
}
