/*
 * Advances one clip's time and turns it into a pose and method calls on an object tree. Animation
 * and Animator call Start, which resolves the path of each curve to an object, and then Step from
 * their Animate. Step adds the elapsed time, writes the sampled curves to those objects, then
 * sends the events passed since the previous time. Time itself runs on unwrapped; sampling and
 * event counting fold it into the clip's length.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>Plays one clip on an object tree: keeps the time, writes the pose and fires the events it passes.</summary>
internal sealed class ClipPlayer
{
    /// <summary>
    /// Caps the calls of one event in a single step, so a long frame over a very short loop drops
    /// the surplus.
    /// </summary>
    private const int MaxEventRepeats = 4;
    private AnimationClip? clip;
    /// <summary>
    /// Matched by index to the clip's curves; it only grows, so entries past the curve count may
    /// belong to an earlier clip.
    /// </summary>
    private SceneObject?[] targets = Array.Empty<SceneObject?>();
    private bool fresh;

    public AnimationClip? Clip => clip;

    /// <summary>Seconds since the clip started (not wrapped for looping clips).</summary>
    public float Time { get; private set; }

    /// <summary>True once a clip that does not loop has reached its end.</summary>
    public bool Ended => clip != null && !clip.Loop && Time >= clip.Length;

    /// <summary>
    /// An empty clip counts as finished (1), so an Animator transition that waits for the end can
    /// leave it at once.
    /// </summary>
    public float NormalizedTime => clip == null ? 0f : clip.Length <= 0 ? 1f : Time / clip.Length;

    /// <summary>Starts a clip from a time; the first step also fires the events at that very time.</summary>
    public void Start(AnimationClip? c, SceneObject root, float time = 0f)
    {
        clip = c;
        Time = time;
        fresh = true;
        if (c == null) return;
        if (targets.Length < c.curves.Count) targets = new SceneObject?[c.curves.Count];
        for (int i = 0; i < c.curves.Count; i++)
        {
            targets[i] = Resolve(root, c.curves[i].Path);
            if (targets[i] == null) root.host.Log.DebugOnce($"Clip \"{c.Name}\" on {root.Name}: no object \"{c.curves[i].Path}\".");
        }
    }

    public void Clear() { clip = null; fresh = false; }

    /// <summary>Advances by a time, writes the pose and fires the events passed on the way.</summary>
    public void Step(float dt, SceneObject root)
    {
        var c = clip;
        if (c == null) return;
        // Events fire for prev < time <= now, so the first step moves prev just below the start; a
        // start at 0 followed by Step(0) still fires an event at 0.
        float prev = fresh ? Time - 1e-6f : Time;
        fresh = false;
        Time += dt;
        // The pose goes first, so event handlers see it, and a handler that starts another clip is
        // not overwritten by this one.
        Apply(c, Time);
        FireEvents(c, prev, Time, root);
    }

    private static SceneObject? Resolve(SceneObject root, string path) =>
        path.Length == 0 ? root : root.Transform.Find(path)?.Object;

    private float ClipTime(AnimationClip c, float t)
    {
        float len = c.Length;
        if (len <= 0) return 0;
        if (!c.Loop) return Math.Clamp(t, 0, len);
        // The remainder keeps the sign of t: with length 2, -0.5 stays -0.5 and is lifted to 1.5.
        float r = t % len;
        return r < 0 ? r + len : r;
    }

    private void Apply(AnimationClip c, float t)
    {
        float ct = ClipTime(c, t);
        for (int i = 0; i < c.curves.Count; i++)
        {
            var o = targets[i];
            if (EngineObject.IsNone(o)) continue;
            var curve = c.curves[i];
            if (curve.Times.Count == 0) continue;
            Write(o!, curve, ct);
        }
    }

    private static void Write(SceneObject o, ClipCurve curve, float t)
    {
        var v = curve.Sample(t);
        var tr = o.Transform;
        switch (curve.Property)
        {
            case ClipProperty.Position: tr.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case ClipProperty.Rotation: tr.LocalEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case ClipProperty.Scale: tr.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case ClipProperty.Active: o.SetActive(v.X > 0.5f); break;
            case ClipProperty.Fill: if (o.GetComponent<Image>() is { } img) img.FillAmount = v.X; break;
            case ClipProperty.Sprite:
                var path = curve.Sprites[curve.KeyAt(t)];
                var sprite = path == null ? null : Resources.Sprite(path);
                if (o.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = sprite;
                else if (o.GetComponent<Image>() is { } im) im.Sprite = sprite;
                break;
            case ClipProperty.Color:
            case ClipProperty.Alpha:
                WriteColor(o, curve.Property == ClipProperty.Alpha, v);
                break;
        }
    }

    private static void WriteColor(SceneObject o, bool alphaOnly, Vector4 v)
    {
        static Color Mix(Color old, bool alphaOnly, Vector4 v) =>
            alphaOnly ? old.WithAlpha(v.X) : new Color(v.X, v.Y, v.Z, v.W);
        if (o.GetComponent<SpriteRenderer>() is { } sr) sr.Color = Mix(sr.Color, alphaOnly, v);
        else if (o.GetComponent<Graphic>() is { } g) g.Color = Mix(g.Color, alphaOnly, v);
        else if (o.GetComponent<TextMesh>() is { } tm) tm.Color = Mix(tm.Color, alphaOnly, v);
    }

    private void FireEvents(AnimationClip c, float prev, float now, SceneObject root)
    {
        if (c.events.Count == 0 || now <= prev) return;
        float len = c.Length;
        // A handler may start a different clip or clear the player; the remaining events of the
        // old clip are then skipped.
        for (int i = 0; i < c.events.Count && clip == c; i++)
        {
            var e = c.events[i];
            int times;
            // A loop counts how often the event's time was crossed: length 2, event at 0.5, from
            // 0.4 to 4.6 gives floor(2.05) - floor(-0.05) = 2 + 1 = 3 calls.
            if (c.Loop && len > 0)
                times = (int)(MathF.Floor((now - e.Time) / len) - MathF.Floor((prev - e.Time) / len));
            else
                times = prev < e.Time && e.Time <= now ? 1 : 0;
            for (int k = 0; k < Math.Min(times, MaxEventRepeats); k++)
            {
                if (root.IsDestroyed) return;
                root.SendMessage(e.Method, e.Argument);
            }
        }
    }
}
