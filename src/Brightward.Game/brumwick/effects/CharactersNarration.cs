/*
 * Plays a case's opening as one sequence in Narrate, which yields on TypeOut so that the nurse
 * comes in only after the patient's line is complete. The done button slides in last. DoneClick
 * then starts FadeAway, a separate coroutine that ends by deactivating the whole object.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>A case's opening: the patient types out a complaint, the nurse answers, a done button fades it all away.</summary>
public class CharactersNarration : Behaviour
{
    public string characterDialogue = "";
    public string nurseDialogue = "";
    public Text charText;
    public Text nurseText;
    public SceneObject char1;
    public SceneObject bottomBar;
    public SceneObject nurse;
    public SceneObject done;
    public Image trans;
    /// <summary>Cue played as each speaker starts (the narration is a caption, not speech).</summary>
    public AudioSource? voiceCue;

    protected override void Start() => StartCoroutine(Narrate());

    private IEnumerator Narrate()
    {
        char1.SetActive(true);
        yield return new WaitSeconds(1.5f);
        yield return TypeOut(characterDialogue, charText);
        PlayForward(bottomBar);
        PlayForward(nurse);
        yield return new WaitSeconds(1f);
        yield return TypeOut(nurseDialogue, nurseText);
        var talk = nurse.GetComponent<Animator>();
        if (talk != null) talk.Enabled = false;
        yield return new WaitSeconds(1f);
        PlayForward(done);
        trans.Enabled = true;
    }

    private IEnumerator TypeOut(string line, Text into)
    {
        // An empty line plays no cue and adds no text.
        if (line.Length > 0) voiceCue?.Play();
        for (int i = 0; i < line.Length; i++)
        {
            // The first letter comes without a wait, so 11 letters take 1 s.
            if (i > 0) yield return new WaitSeconds(0.1f);
            into.Value += line[i];
        }
        voiceCue?.Stop();
    }

    private static void PlayForward(SceneObject o) => o.GetComponent<PositionTweener>()?.PlayForward();

    public void DoneClick() => StartCoroutine(FadeAway());

    private IEnumerator FadeAway()
    {
        var group = GetComponent<CanvasGroup>();
        // Ten steps of 0.1 bring an alpha of 1 down to about 0 in 1 s; without a CanvasGroup only
        // the waiting remains.
        for (int i = 0; i < 10; i++)
        {
            if (group != null) group.Alpha -= 0.1f;
            yield return new WaitSeconds(0.1f);
        }
        Object.SetActive(false);
    }
}
