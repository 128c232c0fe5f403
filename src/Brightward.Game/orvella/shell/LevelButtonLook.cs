using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Shows a level button's open or locked picture (and its padlock) as the button is usable or not.</summary>
public class LevelButtonLook : Behaviour
{
    public Button button;
    public Image picture;
    public Sprite openSprite;
    public Sprite lockedSprite;
    public SceneObject padlock;
    public SceneObject number;

    protected override void LateUpdate()
    {
        bool open = button.Interactable;
        picture.Sprite = open ? openSprite : lockedSprite;
        if (padlock.ActiveSelf == open) padlock.SetActive(!open);
        if (number.ActiveSelf != open) number.SetActive(open);
    }
}
