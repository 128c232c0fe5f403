/*
 * Holds a list of calls for each pointer event; UiEventSystem runs them, and takes an enabled
 * component as drag receiver only when one of its three drag lists has a call.
 */
namespace Brightward.Engine;

/// <summary>Bound pointer events of an element: press, release, click, begin-drag, drag, end-drag.</summary>
public sealed class UiEvents : Component
{
    public EventList OnPress { get; } = new();
    public EventList OnRelease { get; } = new();
    public EventList OnClick { get; } = new();
    public EventList OnBeginDrag { get; } = new();
    public EventList OnDrag { get; } = new();
    public EventList OnEndDrag { get; } = new();

    /// <summary>
    /// Copies the delegates themselves, so copied calls still act on the objects they were bound
    /// to.
    /// </summary>
    internal override void CopyFrom(Component source)
    {
        var s = (UiEvents)source;
        OnPress.CopyFrom(s.OnPress); OnRelease.CopyFrom(s.OnRelease); OnClick.CopyFrom(s.OnClick);
        OnBeginDrag.CopyFrom(s.OnBeginDrag); OnDrag.CopyFrom(s.OnDrag); OnEndDrag.CopyFrom(s.OnEndDrag);
    }
}
