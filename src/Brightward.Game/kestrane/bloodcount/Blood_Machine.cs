using System.Collections;
using System.Globalization;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The counting machine step: the sample fixed on "MachineCollider" is counted up to 3.8, the count blinks red and the sample goes back.</summary>
public class Blood_Machine : Behaviour
{
    public SceneObject hint2;
    public TextMesh count_text;
    public float count;
    public MoveTool _moveTool;

    protected override void Awake()
    {
        count = 0;
        _moveTool = FindObjectOfType<MoveTool>()!;
        hint2.SetActive(false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "MachineCollider") return;
        Log.Info("MachineCollision");
        Object.Tag = "Untagged";
        other.Enabled = false;
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-0.03f, -1.53f, 0), "time", 0.25f, "islocal", true));
        other.Transform.GetChild(0).Object.SetActive(false);
        StartCoroutine(StartBloodCount());
        StartCoroutine(ShowBlood());
    }

    /// <summary>Counts 0.0, 0.1 … 3.8 a tenth of a second apart, then shows the result in red and blinks it four times.</summary>
    public IEnumerator StartBloodCount()
    {
        yield return new WaitSeconds(1f);
        while (count < 3.8f)
        {
            yield return new WaitSeconds(0.1f);
            count_text.Text = string.Format(CultureInfo.InvariantCulture, "{0:#0.0}", count);
            count += 0.1f;
        }
        yield return new WaitSeconds(0.5f);
        count_text.Color = new Color(1, 0, 0, 1);
        yield return new WaitSeconds(0.3f);
        for (int i = 0; i < 4; i++)
        {
            count_text.Object.SetActive(false);
            yield return new WaitSeconds(0.3f);
            count_text.Object.SetActive(true);
            yield return new WaitSeconds(i < 3 ? 0.3f : 1f);
        }
        _moveTool.StartCoroutine("ToolBack", 0.1f);
    }

    /// <summary>The object "blood" vanishes at once and fades in over 3 seconds.</summary>
    public IEnumerator ShowBlood()
    {
        var blood = SceneObject.Find("blood")!;
        Tween.FadeTo(blood, Tween.Hash("alpha", 0f, "time", 0f, "islocal", true));
        yield return new WaitSeconds(0.5f);
        blood.GetComponent<SpriteRenderer>()!.Enabled = true;
        Tween.FadeTo(blood, Tween.Hash("alpha", 1f, "time", 3f, "islocal", true));
    }
}
