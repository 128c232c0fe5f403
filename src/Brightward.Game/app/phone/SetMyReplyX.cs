/*
 * Carries the content of one message and the coroutine that plays it on the current Phone.
 * Phone.MessageProcess starts it and advances CurrentMsg; the routine blocks further taps until
 * both lines are typed and the bubbles have gone.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>One phone message: the doctor's line, then the kid's reply with a face and a sound.</summary>
public sealed class SetMyReplyX
{
    public string Name = "";
    public string _DrDialogue = "";
    public Phone.KidExpression _KidExp;
    /// <summary>
    /// Null leaves the face as the previous message set it.
    /// </summary>
    public Sprite? KidExpressions;
    public string _KidDailogue = "";

    /// <summary>The message routine, run by the phone of the open scene.</summary>
    public IEnumerator _SetmeUp()
    {
        var p = Phone.instance;
        p.CanMessage = false;
        p._RespondButton.Interactable = false;
        p._TapHere.Object.SetActive(false);
        p._DrText.Value = "";
        p._KidText.Value = "";
        p.PlayItween_Doctor.PlayTween();
        yield return new WaitSeconds(p.PlayItween_Doctor.duration);
        foreach (var ch in _DrDialogue)
        {
            p._DrText.Value += ch;
            yield return new WaitSeconds(p._Speed);
        }
        p._kidExpression = _KidExp;
        // CurrentMsg has already moved past this message, so during the last one it equals the
        // length and the skip stays hidden.
        if (p.CurrentMsg != p._SetMyReply.Length) p._SpeedUpButton.SetActive(true);
        p.PlayItween_Kid.PlayTween();
        yield return new WaitSeconds(p.PlayItween_Kid.duration);
        if (KidExpressions != null) p.Kid.Sprite = KidExpressions;
        p._ExpressionAudioSource.PlayOneShot(p._ExpressionClips[(int)p._kidExpression]);
        foreach (var ch in _KidDailogue)
        {
            p._KidText.Value += ch;
            yield return new WaitSeconds(p._Speed);
        }
        yield return new WaitSeconds(1f);
        p.PlayItween_Doctor.PlayTweenReverse();
        p.PlayItween_Kid.PlayTweenReverse();
        yield return new WaitSeconds(p.PlayItween_Kid.duration);
        p._SpeedUpButton.SetActive(false);
        p._RespondButton.Interactable = true;
        // A skipped message never gets here; the one started in its place locks again and releases
        // the phone at its own end.
        p.CanMessage = true;
        p._TapHere.Object.SetActive(true);
        p._SpeedUp = false;
    }
}
