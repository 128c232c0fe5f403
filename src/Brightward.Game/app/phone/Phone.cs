using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game;

/// <summary>A chat on a phone between the doctor and a child patient, one message per tap, before a level.</summary>
public sealed partial class Phone : Behaviour
{
    public static Phone instance;
    public bool CanMessage = true;
    public float _Speed = 0.04f;
    public bool _SpeedUp;
    public KidExpression _kidExpression;
    public Text _DrText, _KidText;
    public Image Kid;
    public AudioSource _ExpressionAudioSource;
    public AudioClip[] _ExpressionClips = Array.Empty<AudioClip>();
    public SetMyReplyX[] _SetMyReply = Array.Empty<SetMyReplyX>();
    public int CurrentMsg;
    public Button _RespondButton;
    public Image _TapHere;
    public PlayTween_Orvella PlayItween_Doctor, PlayItween_Kid;
    public SceneObject _SpeedUpButton;
    public SceneObject Story;
    public Routine? _CurrentRoutine;

    protected override void Awake() => instance = this;

    protected override void Start() => MessageTaped();

    /// <summary>The tap: the next message, or the end of the chat after the last one.</summary>
    public void MessageTaped()
    {
        if (!CanMessage) return;
        if (CurrentMsg < _SetMyReply.Length) MessageProcess();
        else if (CurrentMsg == _SetMyReply.Length) Finished();
    }

    public void MessageProcess()
    {
        _CurrentRoutine = StartCoroutine(_SetMyReply[CurrentMsg]._SetmeUp());
        CurrentMsg++;
        if (CurrentMsg == _SetMyReply.Length) _SpeedUpButton.SetActive(false);
    }

    /// <summary>Closes the phone screen and lets the scene fade in.</summary>
    public void Finished()
    {
        Story.SetActive(false);
        var fade = FindObjectOfType<FadeAtSceneStart>();
        if (fade != null) fade.ScreenLoad();
    }

    /// <summary>The skip: abandons the running message and starts the next one at once.</summary>
    public void SpeedUp()
    {
        if (CurrentMsg == _SetMyReply.Length) return;
        _DrText.Value = "";
        _KidText.Value = "";
        _SpeedUp = true;
        _SpeedUpButton.SetActive(false);
        StopCoroutine(_CurrentRoutine);
        MessageProcess();
    }
}
