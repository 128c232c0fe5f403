/*
 * A pick closes the tweezer, hides the splinter and records its index for FingerSideTrayCollision,
 * which clears isCollide at the drop. Between those two events other splinters are ignored.
 */
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, step 4, on the tweezer: picks one splinter at a time and calls the side tray in.</summary>
public class FingerTweezerCollision : Behaviour
{
    public SoundController _SoundController;
    public Sprite closeTweezer;
    public Image[] pointers = Array.Empty<Image>();
    public Image sideTray;
    public int nailCount = 7;
    public bool oneTimeTrayCome;

    protected override void Awake() => _SoundController = FindObjectOfType<SoundController>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.Object.Name;
        // Accepts Steel1 to Steel7; the length test also shuts out the SteelInjury names, which
        // start the same way.
        if (name.Length != 6 || !name.StartsWith("Steel") || name[5] < '1' || name[5] > '7') return;
        if (HeadSurgeryGameManager.isCollide) return;
        int n = name[5] - '0';
        if (!oneTimeTrayCome)
        {
            sideTray.Object.GetComponent<PositionTweener>()?.PlayForward();
            // The first pick calls the tray whichever splinter it is; after that, Steel1 alone
            // does not.
            oneTimeTrayCome = true;
        }
        else if (n >= 2) sideTray.Object.GetComponent<PositionTweener>()?.PlayForward();
        _SoundController?.PlierSound();
        HeadSurgeryGameManager.isCollide = true;
        // Names count from 1 and arrays from 0: Steel4 gives n = 4 and index 3.
        HeadSurgeryGameManager.nailNo = n - 1;
        nailCount--;
        GetComponent<Image>()!.Sprite = closeTweezer;
        if (n - 1 < pointers.Length) pointers[n - 1].Enabled = false;
        other.Object.SetActive(false);
    }
}
