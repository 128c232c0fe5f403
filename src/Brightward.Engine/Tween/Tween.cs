using System.Numerics;

namespace Brightward.Engine;

/// <summary>
/// The tweening package: moves, turns, scales, fades and colours objects over time, driven by argument
/// tables ("position", "time", "delay", "easetype", "looptype", "islocal", "oncomplete" …; keys without
/// regard to case). Defaults: 1 s, no delay, "easeOutExpo", no loop, world space.
/// </summary>
public static class Tween
{
    /// <summary>An argument table from key and value pairs: Hash("position", p, "time", 0.5f).</summary>
    public static Dictionary<string, object?> Hash(params object?[] pairs)
    {
        if (pairs.Length % 2 != 0) throw new ArgumentException("A tween table needs key and value pairs.", nameof(pairs));
        var table = new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < pairs.Length; i += 2)
        {
            if (pairs[i] is not string key) throw new ArgumentException($"Tween table key {i / 2} is not a text.", nameof(pairs));
            table[key] = pairs[i + 1];
        }
        return table;
    }

    /// <summary>Moves to "position" (or "x", "y", "z").</summary>
    public static void MoveTo(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.MoveTo, args);
    /// <summary>Moves to a world position in a time.</summary>
    public static void MoveTo(SceneObject target, Vector3 position, float time) => Launch(target, TweenOp.MoveTo, Hash("position", position, "time", time));
    /// <summary>Jumps to "position" and moves back to where the object stands.</summary>
    public static void MoveFrom(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.MoveFrom, args);
    public static void MoveFrom(SceneObject target, Vector3 position, float time) => Launch(target, TweenOp.MoveFrom, Hash("position", position, "time", time));
    /// <summary>Moves by "amount" (along the object's own axes when "space" is self).</summary>
    public static void MoveBy(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.MoveBy, args);
    public static void MoveBy(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.MoveBy, Hash("amount", amount, "time", time));
    /// <summary>Adds "amount" to the position over time.</summary>
    public static void MoveAdd(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.MoveAdd, args);
    public static void MoveAdd(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.MoveAdd, Hash("amount", amount, "time", time));

    /// <summary>Turns to "rotation" (or "x", "y", "z") Euler degrees, the shorter way round.</summary>
    public static void RotateTo(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.RotateTo, args);
    public static void RotateTo(SceneObject target, Vector3 rotation, float time) => Launch(target, TweenOp.RotateTo, Hash("rotation", rotation, "time", time));
    /// <summary>Jumps to "rotation" and turns back to the present angles.</summary>
    public static void RotateFrom(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.RotateFrom, args);
    public static void RotateFrom(SceneObject target, Vector3 rotation, float time) => Launch(target, TweenOp.RotateFrom, Hash("rotation", rotation, "time", time));
    /// <summary>Turns by "amount" whole turns (1 = 360 degrees).</summary>
    public static void RotateBy(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.RotateBy, args);
    public static void RotateBy(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.RotateBy, Hash("amount", amount, "time", time));
    /// <summary>Turns by "amount" degrees.</summary>
    public static void RotateAdd(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.RotateAdd, args);
    public static void RotateAdd(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.RotateAdd, Hash("amount", amount, "time", time));

    /// <summary>Scales to "scale" (or "x", "y", "z"), local scale.</summary>
    public static void ScaleTo(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ScaleTo, args);
    public static void ScaleTo(SceneObject target, Vector3 scale, float time) => Launch(target, TweenOp.ScaleTo, Hash("scale", scale, "time", time));
    /// <summary>Jumps to "scale" and scales back to the present scale.</summary>
    public static void ScaleFrom(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ScaleFrom, args);
    public static void ScaleFrom(SceneObject target, Vector3 scale, float time) => Launch(target, TweenOp.ScaleFrom, Hash("scale", scale, "time", time));
    /// <summary>Multiplies the scale by "amount" over time.</summary>
    public static void ScaleBy(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ScaleBy, args);
    public static void ScaleBy(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.ScaleBy, Hash("amount", amount, "time", time));
    /// <summary>Adds "amount" to the scale over time.</summary>
    public static void ScaleAdd(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ScaleAdd, args);
    public static void ScaleAdd(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.ScaleAdd, Hash("amount", amount, "time", time));

    /// <summary>Fades renderers and images to "alpha" ("a", "amount"); children too unless "includechildren" is false.</summary>
    public static void FadeTo(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.FadeTo, args);
    public static void FadeTo(SceneObject target, float alpha, float time) => Launch(target, TweenOp.FadeTo, Hash("alpha", alpha, "time", time));
    /// <summary>Shows "alpha" at once and fades back to the present alpha.</summary>
    public static void FadeFrom(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.FadeFrom, args);
    public static void FadeFrom(SceneObject target, float alpha, float time) => Launch(target, TweenOp.FadeFrom, Hash("alpha", alpha, "time", time));
    /// <summary>Tints to "color" (or "r", "g", "b", "a").</summary>
    public static void ColorTo(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ColorTo, args);
    public static void ColorTo(SceneObject target, Color color, float time) => Launch(target, TweenOp.ColorTo, Hash("color", color, "time", time));
    /// <summary>Shows "color" at once and tints back to the present colour.</summary>
    public static void ColorFrom(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ColorFrom, args);
    public static void ColorFrom(SceneObject target, Color color, float time) => Launch(target, TweenOp.ColorFrom, Hash("color", color, "time", time));

    /// <summary>Jolts the position by "amount" and settles back.</summary>
    public static void PunchPosition(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.PunchPosition, args);
    public static void PunchPosition(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.PunchPosition, Hash("amount", amount, "time", time));
    /// <summary>Jolts the rotation by "amount" degrees and settles back.</summary>
    public static void PunchRotation(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.PunchRotation, args);
    public static void PunchRotation(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.PunchRotation, Hash("amount", amount, "time", time));
    /// <summary>Jolts the scale by "amount" and settles back.</summary>
    public static void PunchScale(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.PunchScale, args);
    public static void PunchScale(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.PunchScale, Hash("amount", amount, "time", time));

    /// <summary>Shakes the position by up to "amount", fading out, and ends where it began.</summary>
    public static void ShakePosition(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ShakePosition, args);
    public static void ShakePosition(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.ShakePosition, Hash("amount", amount, "time", time));
    /// <summary>Shakes the rotation by up to "amount" degrees.</summary>
    public static void ShakeRotation(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ShakeRotation, args);
    public static void ShakeRotation(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.ShakeRotation, Hash("amount", amount, "time", time));
    /// <summary>Shakes the scale by up to "amount".</summary>
    public static void ShakeScale(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ShakeScale, args);
    public static void ShakeScale(SceneObject target, Vector3 amount, float time) => Launch(target, TweenOp.ShakeScale, Hash("amount", amount, "time", time));

    /// <summary>Runs a value from "from" to "to" (float, vector or colour), handing it to "onupdate" each frame.</summary>
    public static void ValueTo(SceneObject target, IDictionary<string, object?> args) => Launch(target, TweenOp.ValueTo, args);

    /// <summary>Stops every tween on the object where it stands.</summary>
    public static void Stop(SceneObject? target)
    {
        if (target == null) return;
        // The object's components as they stand, without a list: stopping allocates nothing.
        var all = target.components;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is RunningTween t && !t.destroyed) t.StopRun();
    }

    /// <summary>Stops the object's tweens of one kind: "move", "rotate", "scale", "color" (or "fade"), "punch", "shake", "value".</summary>
    public static void Stop(SceneObject? target, string kind)
    {
        if (target == null) return;
        if (string.Equals(kind, "fade", StringComparison.OrdinalIgnoreCase)) kind = "color";
        var all = target.components;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is RunningTween t && !t.destroyed && string.Equals(t.Kind, kind, StringComparison.OrdinalIgnoreCase)) t.StopRun();
    }

    /// <summary>Number of tweens running (or waiting out their delay) on the object.</summary>
    public static int Count(SceneObject? target)
    {
        if (target == null) return 0;
        int n = 0;
        var all = target.components;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is RunningTween t && !t.destroyed && !t.Finished) n++;
        return n;
    }

    /// <summary>True while a tween runs (or waits out its delay) on the object.</summary>
    public static bool IsRunning(SceneObject? target) => Count(target) > 0;

    private static void Launch(SceneObject target, TweenOp op, IDictionary<string, object?>? args)
    {
        if (target == null) { if (GameHost.HasCurrent) GameHost.Current.Log.WarningOnce($"{op} on a missing object."); return; }
        var a = new TweenArgs(args);
        var t = a.Float("delay", 0f) > 0f ? null : RunningTween.Replaced(target, op);
        if (t != null) t.StartOver();
        else t = target.AddComponent<RunningTween>();
        t.Configure(op, a);
        if (!(t.DelayLeft > 0f)) t.BeginRun();
    }
}
