/*
 * Closes the tweezer on a splinter, hides that splinter and its pointer, and records its index for
 * the side tray, which later clears the record.
 */
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Arm case, step 2, on the tweezer: picks one splinter at a time; the first pick calls the side tray in.</summary>
public class ArmTweezerCollsion : Behaviour
{
    public SoundController _SoundController;
    public Sprite closeTweezer;
    public SceneObject sideTray;
    public bool isTrayCome;
    public Image[] hints = Array.Empty<Image>();

    protected override void Awake() => _SoundController = FindObjectOfType<SoundController>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.Object.Name;
        // Exactly six characters are accepted, so "Steel3" passes and "SteelInjury3" does not.
        if (name.Length != 6 || !name.StartsWith("Steel") || name[5] < '1' || name[5] > '5') return;
        // One splinter at a time: the flag stays set until the side tray takes the load.
        if (HeadSurgeryGameManager.isCollide) return;
        int n = name[5] - '0';
        _SoundController?.PlierSound();
        HeadSurgeryGameManager.isCollide = true;
        GetComponent<Image>()!.Sprite = closeTweezer;
        other.Object.SetActive(false);
        if (n - 1 < hints.Length) hints[n - 1].Enabled = false;
        // Stored from zero to match the tray's pictures: "Steel3" gives 2.
        HeadSurgeryGameManager.nailNo = n - 1;
        if (isTrayCome) return;
        sideTray.GetComponent<PositionTweener>()?.PlayForward();
        isTrayCome = true;
    }
}
