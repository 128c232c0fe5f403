/*
 * Plays one exchange as a coroutine that locks the phone's replies, types the doctor's line,
 * changes the kid's picture with a matching sound, types the kid's line and unlocks again.
 * Phone.instance must be set before it starts, and the picture and sound arrays both need an entry
 * at the chosen expression's index.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>An older stand-alone exchange: the doctor's line, a face and a sound, then the kid's line.</summary>
public sealed partial class SetMyReply : Behaviour
{
    public Text _DrText, _KidText;
    public string _DrDialogue = "", _KidDailogue = "";
    public KidExpression _kidExpression;
    public Image Kid;
    public Sprite[] KidExpressions = Array.Empty<Sprite>();
    public AudioSource _ExpressionAudioSource;
    public AudioClip[] _ExpressionClips = Array.Empty<AudioClip>();
    /// <summary>
    /// Multiplies each wait, so larger is slower: a letter takes 0.4 seconds at 1 and 0.2 at 0.5.
    /// </summary>
    public float _SpeedUp = 1.0f;

    /// <summary>Bound to a control: plays the exchange.</summary>
    public void _SetMyReply() => StartCoroutine(SetMeEnable());

    public IEnumerator SetMeEnable()
    {
        float m = _SpeedUp;
        var phone = Phone.instance;
        phone.CanMessage = false;
        phone._RespondButton.Interactable = false;
        foreach (var ch in _DrDialogue)
        {
            _DrText.Value += ch;
            yield return new WaitSeconds(0.4f * m);
        }
        yield return new WaitSeconds(2f * m);
        Kid.Sprite = KidExpressions[(int)_kidExpression];
        _ExpressionAudioSource.PlayOneShot(_ExpressionClips[(int)_kidExpression]);
        yield return new WaitSeconds(2f * m);
        foreach (var ch in _KidDailogue)
        {
            _KidText.Value += ch;
            yield return new WaitSeconds(0.4f * m);
        }
        phone._RespondButton.Interactable = true;
        phone.CanMessage = true;
    }
}
