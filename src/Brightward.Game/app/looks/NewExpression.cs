/*
 * Shows the face pictures in turn, a quarter second each, from a coroutine started in Awake.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Cycles the patient's pain-face pictures until told the surgery is over.</summary>
public sealed class NewExpression : Behaviour
{
    public Image[] expImages = Array.Empty<Image>();
    public bool IsCompleted;

    protected override void Awake() => StartCoroutine("PainExpression");

    public IEnumerator PainExpression()
    {
        // Read only between passes: once IsCompleted is set, the current pass still runs through
        // its last picture.
        while (!IsCompleted)
        {
            foreach (var img in expImages)
            {
                img.Enabled = true;
                yield return new WaitSeconds(0.25f);
                img.Enabled = false;
            }
        }
    }
}
