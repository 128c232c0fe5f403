using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Keeps the modules' titles of the scrolling map in the band between the fixed corner buttons: the title of
/// the module under the middle of the view rides along inside that band, and hands over to the next one with a
/// quick fade when the middle crosses into the next module.</summary>
public class MapHeaders : Behaviour
{
    public RectTransform content;
    /// <summary>One title group per module, in map order, children of the content, pivot at their left edge.</summary>
    public List<RectTransform> headers = new();
    public float sectionWidth = 1600f;
    /// <summary>Where a title sits in its module's stretch when nothing is in its way.</summary>
    public float natural = 495f;
    /// <summary>Width of a title group (badge and words).</summary>
    public float width = 720f;
    /// <summary>The band kept clear at the left (back and avatar buttons) and at the right (settings).</summary>
    public float clearLeft = 275f, clearRight = 145f;
    /// <summary>The room kept between a title and its module's ends.</summary>
    public float seam = 20f;
    /// <summary>Seconds of the hand-over fade.</summary>
    public float fadeTime = 0.2f;

    private bool placed;
    private CanvasGroup?[] groups = Array.Empty<CanvasGroup?>();

    /// <summary>The module whose stretch holds the middle of the view.</summary>
    public int Current { get; private set; }

    // The title groups are looked up once; the map places them every frame.
    protected override void Start() => groups = headers.Select(h => h.Object.GetComponent<CanvasGroup>()).ToArray();

    protected override void LateUpdate()
    {
        float view = Canvas.ReferenceHeight * Screen.Width / Math.Max(1, Screen.Height);
        float cx = content.AnchoredPosition.X;
        // A window narrower than the title's band shrinks the titles rather than letting them slide under a button.
        float scale = Math.Clamp((view - clearLeft - clearRight) / width, 0.3f, 1f);
        float lo = clearLeft;
        Current = Math.Clamp((int)MathF.Floor((view / 2 - cx) / sectionWidth), 0, Math.Max(0, headers.Count - 1));
        float step = placed ? Time.DeltaTime / Math.Max(0.01f, fadeTime) : 1f;
        for (int i = 0; i < headers.Count; i++)
        {
            var h = headers[i];
            // A title stays over its own module's stretch, never over the last entries of the one before it or the
            // first of the next: where little of the stretch is on screen the title is drawn smaller.
            float left = Math.Max(lo, cx + i * sectionWidth + seam), right = Math.Min(view - clearRight, cx + (i + 1) * sectionWidth - seam);
            float s = Math.Clamp((right - left) / width, 0.3f, scale);
            float x = Math.Clamp(cx + i * sectionWidth + natural, left, Math.Max(left, right - width * s));
            h.AnchoredPosition = new Vector2(x - cx, h.AnchoredPosition.Y);
            h.LocalScale = new Vector3(s, s, 1);
            var group = i < groups.Length ? groups[i] : null;
            if (group == null) continue;
            float target = i == Current ? 1f : 0f;
            group.Alpha = target > group.Alpha ? Math.Min(target, group.Alpha + step) : Math.Max(target, group.Alpha - step);
        }
        placed = true;
    }
}
