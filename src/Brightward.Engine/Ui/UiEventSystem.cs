/*
 * Turns each frame's pointer state into calls on interface elements. Tick runs Press or Move and
 * then Release, so a press and release seen in one frame can still click. Press stores the target,
 * drag receiver and button it hit; Move and Release work on those stored elements, wherever the
 * pointer has gone since.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>Interface pointer events: press, click, begin-drag, drag (once per moving frame), end-drag.</summary>
internal sealed class UiEventSystem(GameHost host)
{
    private SceneObject? pressTarget;
    private UiEvents? dragTarget;
    private Button? pressedButton;
    private bool dragging;

    /// <summary>The element being dragged now (after the pointer moved with the press held), if any.</summary>
    internal SceneObject? Dragged => dragging && dragTarget is { destroyed: false } d ? d.Object : null;

    internal void Tick()
    {
        var input = host.Input;
        if (input.PointerDown) Press();
        else if (input.PointerHeld && (pressTarget != null || dragTarget != null)) Move();
        if (input.PointerUp) Release();
    }

    private Vector2 World() => host.Pointer.PointerWorld();

    /// <summary>
    /// Walks from the hit graphic up through its parents, taking the nearest target and the nearest
    /// drag receiver separately: pressing a button inside a draggable panel gives the button as
    /// target and the panel as receiver.
    /// </summary>
    private (SceneObject? target, UiEvents? drag, Button? button) HitTargets()
    {
        var list = host.RenderList;
        list.Build();
        var g = list.RaycastUi(World(), out var hit);
        if (g == null) return (null, null, null);
        SceneObject? target = null;
        UiEvents? drag = null;
        Button? button = null;
        for (var t = g.Transform; t != null; t = t.Parent)
        {
            var o = t.Object;
            if (target == null)
            {
                var b = o.GetComponent<Button>();
                var ev = o.GetComponent<UiEvents>();
                // A button that is not interactable still becomes the target, which keeps the
                // press from reaching a parent; only the button result is null.
                if (b != null && b.enabled) { target = o; button = b.Interactable && hit.GroupInteractable ? b : null; }
                else if (ev != null && ev.enabled) target = o;
            }
            if (drag == null && o.GetComponent<UiEvents>() is { enabled: true } d && (d.OnBeginDrag.Count + d.OnDrag.Count + d.OnEndDrag.Count) > 0) drag = d;
            if (target != null && drag != null) break;
        }
        return (target, drag, button);
    }

    private void Press()
    {
        var (target, drag, button) = HitTargets();
        pressTarget = target;
        dragTarget = drag;
        pressedButton = button;
        dragging = false;
        if (button != null) button.IsPressed = true;
        target?.GetComponent<UiEvents>()?.OnPress.Invoke();
    }

    private void Move()
    {
        // A still pointer sends nothing, so begin-drag waits for the first movement after the
        // press.
        if (host.Input.Pointer == host.Input.PreviousPointer) return;
        if (dragTarget == null || dragTarget.destroyed) return;
        if (!dragging)
        {
            dragging = true;
            dragTarget.OnBeginDrag.Invoke();
        }
        dragTarget.OnDrag.Invoke();
    }

    private void Release()
    {
        var target = pressTarget;
        var button = pressedButton;
        var drag = dragTarget;
        bool wasDragging = dragging;
        // Cleared before any call runs, so Dragged is already null inside the release, click and
        // end-drag calls.
        pressTarget = null; dragTarget = null; pressedButton = null; dragging = false;
        if (button != null) button.IsPressed = false;
        if (target != null && !target.destroyed)
        {
            target.GetComponent<UiEvents>()?.OnRelease.Invoke();
            // Tests again after OnRelease, whose calls may have changed the interface; a click
            // needs the same target under the pointer.
            var (now, _, _) = HitTargets();
            if (now == target && target.ActiveInHierarchy)
            {
                if (button != null && button.Interactable && button.enabled) button.OnClick.Invoke();
                target.GetComponent<UiEvents>()?.OnClick.Invoke();
            }
        }
        // Depends only on the drag receiver, so a drag that began also ends when the press target
        // was destroyed.
        if (wasDragging && drag != null && !drag.destroyed) drag.OnEndDrag.Invoke();
    }
}
