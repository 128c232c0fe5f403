/*
 * Animates one property of its object, or a bare value, from a start to an end. Configure reads
 * the arguments and, for "from" tweens, shows the start value at once. Animate counts down the
 * delay, calls BeginRun to stop older rivals and fix both ends, then goes through Advance to Pose,
 * which writes the property, and FireUpdate. EndRun or StopRun sets done and destroys the
 * component; StartOver instead resets it for reuse. Callbacks can stop the tween, so done is
 * tested again after they fire.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>One tween of the tweening package, running on the object it sits on; destroy it to stop it.</summary>
public sealed class RunningTween : Animated
{
    /// <summary>
    /// The property that Read and Write work on; Of derives it from Op.
    /// </summary>
    private enum Channel { Position, Rotation, Scale, Colour, Value }

    internal TweenOp Op;
    private float time = 1f, speed, delayLeft;
    private EaseType ease = EaseType.easeOutExpo;
    private LoopType loop;
    private bool local, real, includeChildren = true;
    private Space space;
    private TweenCallback onStart, onUpdate, onComplete;
    /// <summary>
    /// False for an axis the arguments did not name; Masked then keeps that axis as it is.
    /// </summary>
    private bool hasX = true, hasY = true, hasZ = true;
    /// <summary>
    /// The meaning of target depends on Op: the end value, the start value of a "from" tween, or an
    /// amount. All three use the space chosen by UseLocal.
    /// </summary>
    private Vector3 target, start, end;
    private bool begun, done, forward = true;
    /// <summary>
    /// Seconds into the current pass, without the delay; a loop sets it back.
    /// </summary>
    private float elapsed;
    // colour tweens: every renderer touched, with its start and end colour
    private List<Component>? painted;
    /// <summary>
    /// Both run parallel to painted: index i belongs to the same renderer in all three.
    /// </summary>
    private Color[]? fromColours, toColours;
    private Color? colourTarget;
    private float? alphaTarget;
    private bool hasR = true, hasG = true, hasB = true, hasA = true;
    private object? valueFrom, valueTo;

    /// <summary>True once the tween has ended or was stopped.</summary>
    public bool Finished => done || destroyPending;

    /// <summary>Family name used by <see cref="Tween.Stop(SceneObject, string)"/>: "move", "rotate", "scale", "color", "punch", "shake", "value".</summary>
    public string Kind => Op switch
    {
        <= TweenOp.MoveAdd => "move",
        <= TweenOp.RotateAdd => "rotate",
        <= TweenOp.ScaleAdd => "scale",
        <= TweenOp.ColorFrom => "color",
        <= TweenOp.PunchScale => "punch",
        <= TweenOp.ShakeScale => "shake",
        _ => "value",
    };

    /// <summary>
    /// The range tests here, in Kind and in ConflictOf rely on the declaration order of TweenOp and
    /// on the first matching arm winning; a new op must go inside its own group.
    /// </summary>
    private Channel Of => Op switch
    {
        <= TweenOp.MoveAdd or TweenOp.PunchPosition or TweenOp.ShakePosition => Channel.Position,
        <= TweenOp.RotateAdd or TweenOp.PunchRotation or TweenOp.ShakeRotation => Channel.Rotation,
        <= TweenOp.ScaleAdd or TweenOp.PunchScale or TweenOp.ShakeScale => Channel.Scale,
        <= TweenOp.ColorFrom => Channel.Colour,
        _ => Channel.Value,
    };

    // Tweens replace one another when they drive the same thing.
    private int Conflict => ConflictOf(Op);

    /// <summary>
    /// Moves, turns, scales and colours each share one number, so a fade replaces a tint. Punches
    /// and shakes use their own op number and can run beside a move or each other; value tweens get
    /// -1 and replace nothing.
    /// </summary>
    private static int ConflictOf(TweenOp op) => op switch
    {
        <= TweenOp.MoveAdd => 0,
        <= TweenOp.RotateAdd => 1,
        <= TweenOp.ScaleAdd => 2,
        <= TweenOp.ColorFrom => 3,
        TweenOp.ValueTo => -1,
        _ => (int)op,
    };

    internal float DelayLeft => delayLeft;

    /// <summary>The tween that a new one of this kind, starting at once, would stop on the object: it is taken over
    /// for the new one instead, so that a tween launched again and again (a flashing light) allocates nothing.</summary>
    internal static RunningTween? Replaced(SceneObject target, TweenOp op)
    {
        int conflict = ConflictOf(op);
        // Returning null means that no tween is taken over: for value tweens, and while the host's
        // Animating flag is set.
        if (conflict < 0 || target.host.Animating) return null;
        var all = target.components;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is RunningTween t && !t.destroyed && !t.destroyPending && !t.done && t.enabled && t.Conflict == conflict) return t;
        return null;
    }

    /// <summary>Starts over as a tween just added at the end of its object.</summary>
    internal void StartOver()
    {
        // Goes to the end of the list with a fresh addedOrder, because BeginRun treats tweens with
        // a lower number as older and stops them.
        var all = Object.components;
        all.Remove(this);
        all.Add(this);
        addedOrder = Host.World.NextAddedOrder();
        // These resets repeat the field initialisers; a field added to the class needs one too, or
        // its value leaks into the next run. Op is left to Configure, and the colour arrays stay
        // for CollectPainted to reuse.
        time = 1f; speed = 0f; delayLeft = 0f;
        ease = EaseType.easeOutExpo;
        loop = default; local = false; real = false; includeChildren = true;
        space = default;
        onStart = default; onUpdate = default; onComplete = default;
        hasX = hasY = hasZ = true;
        target = start = end = default;
        begun = false; done = false; forward = true;
        elapsed = 0f;
        painted?.Clear();
        colourTarget = null; alphaTarget = null;
        hasR = hasG = hasB = hasA = true;
        valueFrom = null; valueTo = null;
    }

    internal void Configure(TweenOp op, TweenArgs a)
    {
        // Set first, since Of, ReadTarget and Read all depend on it.
        Op = op;
        time = MathF.Max(0f, a.Float("time", 1f));
        speed = a.Float("speed", 0f);
        delayLeft = a.Float("delay", 0f);
        ease = a.Ease(EaseType.easeOutExpo);
        // The name is parsed again only to report it.
        if (a.Raw("easetype") is string name && !Engine.Ease.TryParse(name, out _)) Host.Log.DebugOnce($"Unknown ease type \"{name}\"; using easeOutExpo.");
        loop = a.Loop();
        local = a.Bool("islocal", false);
        space = a.Space();
        real = a.Bool("ignoretimescale", false);
        includeChildren = a.Bool("includechildren", true);
        onStart = a.Callback("onstart", "onstarttarget", "onstartparams");
        onUpdate = a.Callback("onupdate", "onupdatetarget", "onupdateparams");
        onComplete = a.Callback("oncomplete", "oncompletetarget", "oncompleteparams");
        switch (Of)
        {
            case Channel.Position: ReadTarget(a, "position"); break;
            case Channel.Rotation: ReadTarget(a, "rotation"); break;
            case Channel.Scale: ReadTarget(a, "scale"); break;
            case Channel.Colour: ReadColour(a); break;
            default: valueFrom = a.Raw("from"); valueTo = a.Raw("to"); break;
        }
        // Needs the local and space settings read above. Because it runs here and not in BeginRun,
        // the object already shows the start value during a delay.
        if (Op is TweenOp.MoveFrom or TweenOp.RotateFrom or TweenOp.ScaleFrom) JumpToFrom();
        if (Op is TweenOp.FadeFrom or TweenOp.ColorFrom) { CollectPainted(); PaintFrom(); }
    }

    private void ReadTarget(TweenArgs a, string key)
    {
        // Relative moves, turns and scales, punches and shakes take "amount"; value tweens are
        // kept out by the channel test.
        bool amount = Op is TweenOp.MoveBy or TweenOp.MoveAdd or TweenOp.RotateBy or TweenOp.RotateAdd or TweenOp.ScaleBy or TweenOp.ScaleAdd
            || Of != Channel.Value && Op >= TweenOp.PunchPosition;
        var v = a.Vector(amount ? "amount" : key) ?? (amount ? null : a.Vector("amount"));
        if (v != null) { target = v.Value; return; }
        // single axes: only the named ones move
        hasX = a.Has("x"); hasY = a.Has("y"); hasZ = a.Has("z");
        // An axis left out of an amount must change nothing: 1 when multiplying, 0 when adding.
        // ScaleBy with only x = 2 gives (2, 1, 1).
        var basis = Op is TweenOp.ScaleBy ? Vector3.One : Vector3.Zero;
        target = new Vector3(a.Float("x", basis.X), a.Float("y", basis.Y), a.Float("z", basis.Z));
        // With neutral values filled in, no axis of an amount needs masking.
        if (amount) hasX = hasY = hasZ = true;
    }

    private void ReadColour(TweenArgs a)
    {
        if (Op is TweenOp.FadeTo or TweenOp.FadeFrom)
        {
            // "alpha" wins over "a", then "amount"; with none of them the fade goes to 0.
            alphaTarget = a.Has("alpha") ? a.Float("alpha", 0f) : a.Has("a") ? a.Float("a", 0f) : a.Float("amount", 0f);
            return;
        }
        var c = a.Colour("color");
        if (c != null) { colourTarget = c; return; }
        // Channels not named keep each renderer's own value, see Goal; the 1 given for them below
        // is not used.
        hasR = a.Has("r"); hasG = a.Has("g"); hasB = a.Has("b"); hasA = a.Has("a");
        colourTarget = new Color(a.Float("r", 1f), a.Float("g", 1f), a.Float("b", 1f), a.Float("a", 1f));
    }

    // "From" tweens show the given value at once and run back to where the object stands now.
    private void JumpToFrom()
    {
        // Read before the jump, as this is where the tween has to come back to. Axes that were not
        // named start and end at the same value.
        end = Read();
        start = Masked(end, target);
        if (Op == TweenOp.RotateFrom) end = ShortWay(start, end);
        Write(start);
    }

    /// <summary>Ends the delay: stops older tweens of the same kind, reads the start values.</summary>
    internal void BeginRun()
    {
        begun = true;
        int conflict = Conflict;
        if (conflict >= 0)
        {
            var all = Object.components;
            // Only older tweens are stopped. A newer one that is still waiting stays, and stops
            // this one when its own delay ends.
            for (int i = 0; i < all.Count; i++)
                if (all[i] is RunningTween other && !other.destroyed && other != this && !other.done && other.Conflict == conflict && other.addedOrder < addedOrder) other.StopRun();
        }
        // "From" tweens have no case here: Configure has already set their ends.
        switch (Op)
        {
            case TweenOp.MoveTo or TweenOp.ScaleTo: start = Read(); end = Masked(start, target); break;
            case TweenOp.RotateTo: start = Read(); end = ShortWay(start, Masked(start, target)); break;
            case TweenOp.MoveBy or TweenOp.MoveAdd:
                start = Read();
                // In Self space the amount follows the object's local rotation.
                end = start + (space == Space.Self ? Vector3.Transform(target, Transform.LocalRotationQ) : target);
                break;
            // The amount counts whole turns: 0.25 turns by 90 degrees.
            case TweenOp.RotateBy: start = Read(); end = start + target * 360f; break;
            case TweenOp.RotateAdd: start = Read(); end = start + target; break;
            case TweenOp.ScaleBy: start = Read(); end = start * target; break;
            case TweenOp.ScaleAdd: start = Read(); end = start + target; break;
            case TweenOp.FadeTo or TweenOp.ColorTo: CollectPainted(); break;
            case >= TweenOp.PunchPosition and <= TweenOp.ShakeScale: start = Read(); break;
        }
        // Speed overrides time once both ends are known: a distance of 10 at speed 4 takes 2.5 s.
        // Punches and shakes have no end to measure to and keep their time.
        if (speed > 0f && Of is Channel.Position or Channel.Rotation or Channel.Scale && Op < TweenOp.PunchPosition)
            time = Vector3.Distance(start, end) / speed;
        onStart.Fire(Object);
        if (done) return;
        // Finishes at once, even when looping, which also keeps Animate from dividing by a zero
        // time.
        if (time <= 0f) { Pose(1f); FireUpdate(1f); EndRun(); }
    }

    protected internal override void Animate()
    {
        if (done || destroyPending) return;
        float dt = real ? Host.Time.UnscaledDeltaTime : Host.Time.DeltaTime;
        if (!begun)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            // What the frame has left after the delay goes into the run: delay 0.1 and a frame of
            // 0.25 s start it at 0.15.
            dt = -delayLeft;
            BeginRun();
            if (done) return;
        }
        elapsed += dt;
        if (elapsed < time) { Advance(elapsed / time); return; }
        // Lands exactly on the end before completion is reported.
        Advance(1f);
        if (done) return;
        if (loop == LoopType.none) { EndRun(); return; }
        // A looping tween reports completion after each pass.
        onComplete.Fire(Object);
        if (done) return;
        // The excess carries over, up to one pass: with time 1, elapsed 1.2 becomes 0.2; with time
        // 0.1, elapsed 0.35 becomes 0.1. The cap keeps progress within 0..1 after a long frame.
        elapsed = MathF.Min(elapsed - time, time);
        if (loop == LoopType.pingPong) forward = !forward;
        Advance(elapsed / time);
    }

    private void Advance(float t)
    {
        // Mirrored before easing, so the way back retraces the same curve.
        float p = forward ? t : 1f - t;
        Pose(p);
        FireUpdate(p);
    }

    private void FireUpdate(float p)
    {
        if (!onUpdate.IsSet) return;
        // Value tweens act only through this callback, since Pose writes nothing for them; others
        // pass null.
        onUpdate.Fire(Object, Op == TweenOp.ValueTo ? ValueAt(Engine.Ease.Evaluate(ease, p)) : null);
    }

    private void EndRun()
    {
        // Set before the callback, so that a tween started from it neither takes this one over nor
        // stops it.
        done = true;
        onComplete.Fire(Object);
        Destroy(this);
    }

    /// <summary>Stops the tween where it stands.</summary>
    internal void StopRun()
    {
        if (done) return;
        // Unlike EndRun, fires no onComplete and leaves the pose alone.
        done = true;
        Destroy(this);
    }

    private void Pose(float p)
    {
        switch (Op)
        {
            case >= TweenOp.PunchPosition and <= TweenOp.PunchScale:
                // Ignores the ease type. Punch gives about 0.83 of the amount at a sixth of the
                // way, -0.5 at half and 0 at the end.
                Write(start + target * Punch(p));
                return;
            case >= TweenOp.ShakePosition and <= TweenOp.ShakeScale:
                // The reach shrinks steadily: an amount of 2 stays within 0.5 of the start at p =
                // 0.75. The last step restores the start exactly.
                Write(p >= 1f ? start : start + ShakeOffset() * (1f - p));
                return;
            case TweenOp.ValueTo:
                return;
        }
        float e = Engine.Ease.Evaluate(ease, p);
        if (Of == Channel.Colour) { Paint(e); return; }
        var v = Mix(start, end, e);
        // Axes that were not named are read afresh each time, so other code can move x while this
        // tween drives y.
        Write(Masked(Read(), v));
    }

    // A quick jolt towards the amount that swings back and settles at the start.
    private static float Punch(float t) => t >= 1f ? 0f : (1f - t) * MathF.Sin(3f * MathF.PI * t);

    private Vector3 ShakeOffset()
    {
        var r = Host.Random;
        // Draws three random numbers on each call, even for an axis whose amount is 0.
        return new Vector3(target.X * r.Range(-1f, 1f), target.Y * r.Range(-1f, 1f), target.Z * r.Range(-1f, 1f));
    }

    /// <summary>
    /// Gives b at e = 1 and goes past it when an ease overshoots 1.
    /// </summary>
    private static Vector3 Mix(Vector3 a, Vector3 b, float e) => a * (1f - e) + b * e;

    private Vector3 Masked(Vector3 basis, Vector3 v) =>
        new(hasX ? v.X : basis.X, hasY ? v.Y : basis.Y, hasZ ? v.Z : basis.Z);

    /// <summary>
    /// Restates the end as the start plus the angle difference, so that mixing follows that
    /// difference: from 350 to 10, a difference of 20 makes the end 370, not a turn back through
    /// 340 degrees.
    /// </summary>
    private static Vector3 ShortWay(Vector3 from, Vector3 to) =>
        new(from.X + Angles.DeltaAngle(from.X, to.X), from.Y + Angles.DeltaAngle(from.Y, to.Y), from.Z + Angles.DeltaAngle(from.Z, to.Z));

    // Moves and turns use local values when asked ("islocal", or "space" self for amounts); scale is always local.
    private bool UseLocal => Op is TweenOp.MoveBy or TweenOp.MoveAdd or TweenOp.RotateBy or TweenOp.RotateAdd
        or >= TweenOp.PunchPosition and <= TweenOp.ShakeScale
        ? space == Space.Self || local
        : local;

    /// <summary>
    /// Called for transform tweens only, so the last arm stands for scale.
    /// </summary>
    private Vector3 Read()
    {
        var t = Transform;
        return Of switch
        {
            Channel.Position => UseLocal ? t.LocalPosition : t.Position,
            Channel.Rotation => UseLocal ? t.LocalEulerAngles : t.EulerAngles,
            _ => t.LocalScale,
        };
    }

    private void Write(Vector3 v)
    {
        var t = Transform;
        switch (Of)
        {
            case Channel.Position: if (UseLocal) t.LocalPosition = v; else t.Position = v; break;
            case Channel.Rotation: if (UseLocal) t.LocalEulerAngles = v; else t.EulerAngles = v; break;
            default: t.LocalScale = v; break;
        }
    }

    private void CollectPainted()
    {
        // Kept from a run before when the tween started over.
        painted ??= new List<Component>();
        painted.Clear();
        if (includeChildren) Object.CollectInChildren(painted, true);
        else foreach (var c in Object.components) if (!c.destroyed) painted.Add(c);
        painted.RemoveAll(static c => c is not (SpriteRenderer or Graphic or TextMesh));
        // Arrays of the right length are reused, so a tween that starts over on the same renderers
        // allocates none.
        if (fromColours == null || toColours == null || fromColours.Length != painted.Count)
        {
            fromColours = new Color[painted.Count];
            toColours = new Color[painted.Count];
        }
        for (int i = 0; i < painted.Count; i++)
        {
            fromColours[i] = ColourOf(painted[i]);
            toColours[i] = Goal(fromColours[i]);
        }
    }

    private Color Goal(Color now)
    {
        // A fade keeps each renderer's own red, green and blue. Without alphaTarget, ReadColour
        // has set colourTarget.
        if (alphaTarget != null) return now.WithAlpha(alphaTarget.Value);
        var c = colourTarget!.Value;
        return new Color(hasR ? c.R : now.R, hasG ? c.G : now.G, hasB ? c.B : now.B, hasA ? c.A : now.A);
    }

    // Fade and colour "from": show the given colour now, run back to the present one.
    private void PaintFrom()
    {
        for (int i = 0; i < painted!.Count; i++)
        {
            (fromColours![i], toColours![i]) = (toColours![i], fromColours[i]);
            SetColour(painted[i], fromColours[i]);
        }
    }

    private void Paint(float e)
    {
        if (painted == null) return;
        for (int i = 0; i < painted.Count; i++)
        {
            // Skipped, not removed, because removal would shift the indexes against the colour
            // arrays.
            if (painted[i].IsDestroyed) continue;
            var a = fromColours![i];
            var b = toColours![i];
            SetColour(painted[i], new Color(a.R * (1 - e) + b.R * e, a.G * (1 - e) + b.G * e, a.B * (1 - e) + b.B * e, a.A * (1 - e) + b.A * e));
        }
    }

    /// <summary>
    /// Shared with AlphaTweener. Another paintable type needs an arm here and in SetColour, and a
    /// place in the type tests of CollectPainted and both tweeners.
    /// </summary>
    internal static Color ColourOf(Component c) => c switch
    {
        SpriteRenderer s => s.Color,
        Graphic g => g.Color,
        TextMesh m => m.Color,
        _ => Color.White,
    };

    internal static void SetColour(Component c, Color colour)
    {
        switch (c)
        {
            case SpriteRenderer s: s.Color = colour; break;
            case Graphic g: g.Color = colour; break;
            case TextMesh m: m.Color = colour; break;
        }
    }

    /// <summary>
    /// Both ends must match in kind, else the callback gets null. Numbers come out as float
    /// whatever went in: 0 to 10 as integers gives 2.5f at e = 0.25.
    /// </summary>
    private object? ValueAt(float e) => (valueFrom, valueTo) switch
    {
        (Vector3 a, Vector3 b) => Mix(a, b, e),
        (Vector2 a, Vector2 b) => a * (1f - e) + b * e,
        (Color a, Color b) => new Color(a.R * (1 - e) + b.R * e, a.G * (1 - e) + b.G * e, a.B * (1 - e) + b.B * e, a.A * (1 - e) + b.A * e),
        (IConvertible a, IConvertible b) => Convert.ToSingle(a) * (1f - e) + Convert.ToSingle(b) * e,
        _ => null,
    };
}
