namespace Brightward.Engine;

/// <summary>One of a tween's callbacks: a method called by name on a target, or a delegate.</summary>
internal struct TweenCallback
{
    internal string? Name;
    internal Action? Action;
    internal SceneObject? Target;
    internal object? Param;

    internal readonly bool IsSet => Name != null || Action != null;

    internal readonly void Fire(SceneObject self, object? value = null)
    {
        if (Action != null)
        {
            try { Action(); }
            catch (Exception ex) { if (GameHost.HasCurrent) GameHost.Current.Log.Failure("Tween callback", ex); else throw; }
            return;
        }
        if (Name == null) return;
        var target = Target ?? self;
        if (target == null || target.IsDestroyed) return;
        target.SendMessage(Name, value ?? Param);
    }
}
