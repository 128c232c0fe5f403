using System.Numerics;

namespace Brightward.Engine;

/// <summary>Keyframed properties of an object and its children, with calls by name at times; built in scene code.</summary>
/// <remarks>A path names the animated object relative to the animating one: "" is itself, "Arm/Hand" a descendant.
/// Keys are (time, value) pairs; numbers interpolate linearly, sprites and active flags switch at their key.</remarks>
public sealed class AnimationClip(string name, float length = -1f)
{
    internal readonly List<ClipCurve> curves = new();
    internal readonly List<AnimationEvent> events = new();
    private float length = length;

    public string Name { get; } = name;

    /// <summary>Plays over and over instead of holding the last pose.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds; unless set, the time of the last key or event.</summary>
    public float Length
    {
        get
        {
            if (length >= 0) return length;
            float l = 0;
            foreach (var c in curves) l = Math.Max(l, c.LastTime);
            foreach (var e in events) l = Math.Max(l, e.Time);
            return l;
        }
        set => length = value;
    }

    /// <summary>The calls by name, in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Marks the clip as looping.</summary>
    public AnimationClip Looping(bool loop = true) { Loop = loop; return this; }

    /// <summary>Local position keys.</summary>
    public AnimationClip Position(string path, params (float time, Vector3 value)[] keys) =>
        Keys(path, ClipProperty.Position, keys, static v => new Vector4(v, 0));

    /// <summary>Local rotation keys, Euler degrees (values are not wrapped: 0 to 360 turns once).</summary>
    public AnimationClip Rotation(string path, params (float time, Vector3 euler)[] keys) =>
        Keys(path, ClipProperty.Rotation, keys, static v => new Vector4(v, 0));

    /// <summary>Local 2D angle keys (z, degrees).</summary>
    public AnimationClip Rotation(string path, params (float time, float z)[] keys) =>
        Keys(path, ClipProperty.Rotation, keys, static z => new Vector4(0, 0, z, 0));

    /// <summary>Local scale keys.</summary>
    public AnimationClip Scale(string path, params (float time, Vector3 value)[] keys) =>
        Keys(path, ClipProperty.Scale, keys, static v => new Vector4(v, 0));

    /// <summary>Uniform local scale keys (z stays 1).</summary>
    public AnimationClip Scale(string path, params (float time, float value)[] keys) =>
        Keys(path, ClipProperty.Scale, keys, static s => new Vector4(s, s, 1, 0));

    /// <summary>Sprite keys by resource path, on the object's sprite renderer or image.</summary>
    public AnimationClip Sprite(string path, params (float time, string sprite)[] keys)
    {
        var c = Curve(path, ClipProperty.Sprite);
        foreach (var (t, s) in keys) c.Add(t, default, s);
        return this;
    }

    /// <summary>Sprite keys at even steps, from a first time (a frame-by-frame flip book).</summary>
    public AnimationClip Frames(string path, float start, float step, params string[] sprites)
    {
        var c = Curve(path, ClipProperty.Sprite);
        for (int i = 0; i < sprites.Length; i++) c.Add(start + i * step, default, sprites[i]);
        return this;
    }

    /// <summary>Active flag keys of the object.</summary>
    public AnimationClip Active(string path, params (float time, bool active)[] keys) =>
        Keys(path, ClipProperty.Active, keys, static a => new Vector4(a ? 1 : 0, 0, 0, 0));

    /// <summary>Colour keys of the object's sprite renderer, image, text or 3D text.</summary>
    public AnimationClip Color(string path, params (float time, Color color)[] keys) =>
        Keys(path, ClipProperty.Color, keys, static k => new Vector4(k.R, k.G, k.B, k.A));

    /// <summary>Alpha keys of the object's colour (the other channels are left alone).</summary>
    public AnimationClip Alpha(string path, params (float time, float alpha)[] keys) =>
        Keys(path, ClipProperty.Alpha, keys, static a => new Vector4(a, 0, 0, 0));

    /// <summary>Fill amount keys of the object's image.</summary>
    public AnimationClip Fill(string path, params (float time, float amount)[] keys) =>
        Keys(path, ClipProperty.Fill, keys, static a => new Vector4(a, 0, 0, 0));

    /// <summary>Calls a method by name on the animating object's scripts when the clip reaches a time.</summary>
    public AnimationClip Event(float time, string method, object? argument = null)
    {
        int i = 0;
        while (i < events.Count && events[i].Time <= time) i++;
        events.Insert(i, new AnimationEvent(time, method, argument));
        return this;
    }

    private AnimationClip Keys<T>(string path, ClipProperty property, (float time, T value)[] keys, Func<T, Vector4> value)
    {
        var c = Curve(path, property);
        foreach (var (t, v) in keys) c.Add(t, value(v));
        return this;
    }

    private ClipCurve Curve(string path, ClipProperty property)
    {
        foreach (var c in curves)
            if (c.Path == path && c.Property == property) return c;
        var made = new ClipCurve(path, property);
        curves.Add(made);
        return made;
    }

    public override string ToString() => Name;
}
