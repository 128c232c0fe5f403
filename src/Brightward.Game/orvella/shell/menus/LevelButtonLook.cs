using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Shows a level button's open or locked picture as the button is usable or not.</summary>
public class LevelButtonLook : Behaviour
{
    public Button button;
    public Image picture;
    public Sprite openSprite;
    public Sprite lockedSprite;
    public Text number;
    /// <summary>The watch-to-unlock control, shown only while the level is locked.</summary>
    public SceneObject? unlockControl;

    private static readonly Color OpenNumber = Color.White;
    private static readonly Color LockedNumber = Color.Hex("#c9ced6");

    protected override void LateUpdate()
    {
        bool open = button.Interactable;
        picture.Sprite = open ? openSprite : lockedSprite;
        number.Color = open ? OpenNumber : LockedNumber;
        if (unlockControl != null && unlockControl.ActiveSelf == open) unlockControl.SetActive(!open);
    }
}
