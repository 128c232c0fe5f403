namespace Brightward.Engine;

/// <summary>A named state of a controller: the clip it plays and how fast.</summary>
public sealed class AnimatorState(string name, AnimationClip clip, float speed = 1f)
{
    public string Name { get; } = name;
    public AnimationClip Clip { get; } = clip;
    public float Speed { get; set; } = speed;

    public override string ToString() => Name;
}
