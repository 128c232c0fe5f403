/*
 * Starts on Awake and, after a short delay, shows the face pictures in turn until the typewriter
 * has finished. With autoContinue set the character then leaves by itself; otherwise GoOut sends
 * it off. The list of expressions needs at least one picture, the first being the resting face.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>A character that talks (cycling face pictures) while the typewriter types, and leaves when told.</summary>
public sealed class CharacterSpeakingAnim : Behaviour
{
    public AudioSource whooshSound;
    public bool autoContinue;
    public TypeWriter typewriter;
    public PositionTweener character;
    public ScaleTweener chatBox;
    public List<Image> expressions = new();

    protected override void Awake() => StartCoroutine(SpeakingAnim());

    public IEnumerator SpeakingAnim()
    {
        yield return new WaitSeconds(0.75f);
        whooshSound.Play();
        // Checked once per full round, so two faces may go on for up to 0.3 seconds after the last
        // letter.
        while (!typewriter.IsCompleted)
        {
            foreach (var face in expressions)
            {
                face.Enabled = true;
                yield return new WaitSeconds(0.15f);
                face.Enabled = false;
            }
            // The loop switches each face off, so without this the talk would end with none
            // showing.
            expressions[0].Enabled = true;
        }
        if (!autoContinue) yield break;
        yield return _GoOut();
    }

    /// <summary>Bound to a control: the chat box shrinks away and the character leaves.</summary>
    public void GoOut() => StartCoroutine(_GoOut());

    public IEnumerator _GoOut()
    {
        Tween.ScaleTo(chatBox.Object, Tween.Hash("scale", Vector3.Zero, "time", 0.7f, "easetype", "easeInBack", "islocal", true));
        // The character sets off while the box is still shrinking, 0.3 seconds into its 0.7.
        yield return new WaitSeconds(0.3f);
        Tween.MoveTo(character.Object, Tween.Hash("position", new Vector3(-640, -332, -1), "time", 0.7f, "easetype", "easeInBack", "islocal", true));
        whooshSound.Play();
    }
}
