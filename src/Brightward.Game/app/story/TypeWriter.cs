using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Types the story onto the board letter by letter, then lets the board leave.</summary>
public sealed class TypeWriter : Behaviour
{
    public AudioSource writingSound, boardComingSound, boardGoingSound;
    public SceneObject storyBoard;
    public Image storyPanel;
    public bool IsCompleted;
    public string[] stories = Array.Empty<string>();
    public Text textField;
    public int charCount;
    public string story = "";

    protected override void Awake()
    {
        boardComingSound.Play();
        textField = GetComponent<Text>()!;
        story = stories[0];
        textField.Value = "";
        StartCoroutine("PlayText");
    }

    public IEnumerator PlayText()
    {
        yield return new WaitSeconds(1.3f);
        writingSound.Play();
        foreach (var ch in story)
        {
            textField.Value += ch;
            charCount++;
            if (charCount == story.Length) Complete();
            yield return new WaitSeconds(0.02f);
        }
        yield return new WaitSeconds(0.5f);
        boardGoingSound.Play();
    }

    /// <summary>Ends the story now: the board leaves and the panel stops catching touches; typing goes on.</summary>
    public void Complete()
    {
        writingSound.Stop();
        var leave = storyBoard.GetComponent<PositionTweener>();
        if (leave != null) leave.Enabled = true;
        storyPanel.RaycastTarget = false;
        IsCompleted = true;
    }
}
