using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Opens a zoom card, from the patient on the stretcher or from a side-bar entry, and throbs its play button.</summary>
public class SelectionPopupClicked : Behaviour
{
    public bool isClickable;
    public int gpNo;
    public SelectionManager sm;
    public SceneObject play;

    protected override void Awake() => sm = FindObjectOfType<SelectionManager>()!;

    // Read after every creation hook, so that the card matches the patient the screen picked.
    protected override void Start() => gpNo = MyUtils.GetInt(MyConstants.GAMEPLAY_NO);

    protected override void OnPointerUpAsButton()
    {
        if (isClickable) return;
        isClickable = true;
        Open(sm.zoomPopups[gpNo]);
    }

    public void BarImageClik(int i) => Open(sm.zoomPopups[i]);

    private void Open(SceneObject p)
    {
        SoundController._SC.PlayButtonTap();
        sm.spc = this;
        p.Transform.LocalScale = Vector3.Zero;
        p.SetActive(true);
        Tween.ScaleTo(p, Tween.Hash("scale", new Vector3(0.7f, 0.7f, 0.7f), "time", 0.5, "islocal", true, "easetype", "easeOutBack"));
        SoundController._SC.PlayPopupWooshSound();
        play = p.Transform.GetChild(1).Object;
        play.Transform.LocalScale = Vector3.One;
        foreach (var tw in play.GetComponents<ScaleTweener>()) Destroy(tw);
        InvokeRepeating(nameof(PlayScalingPingPongStart), 2f, 2f);
    }

    public void PlayScalingPingPongStart() => StartCoroutine("PlayScalingPingPong", play);

    private IEnumerator PlayScalingPingPong(SceneObject image) => PlayPulse.Burst(image, 1.2f);
}
