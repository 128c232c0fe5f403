using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A horizontal scroll view: dragging its viewport or the arrow steps slide the content within its bounds.</summary>
public class ScrollView : Behaviour
{
    public RectTransform content;
    /// <summary>Width of the visible part, in canvas pixels.</summary>
    public float viewWidth = 1280f;
    /// <summary>How far an arrow tap scrolls, in canvas pixels.</summary>
    public float step = 640f;

    private float lastPointerX;
    private float dragged;
    private bool dragging;

    /// <summary>True while a press is scrolling the map well past a tap's wobble: its release is no tap on a level.</summary>
    public bool DraggedFar => dragging && dragged > 12f;

    /// <summary>Content x that shows its left edge; the content is anchored at its left edge.</summary>
    private float MaxX => 0f;
    private float MinX => Math.Min(0f, viewWidth - content.SizeDelta.X);

    public void BeginDrag()
    {
        lastPointerX = Input.PointerPosition.X;
        dragged = 0;
        dragging = true;
    }

    public void EndDrag() => dragging = false;

    public void Drag()
    {
        float x = Input.PointerPosition.X;
        float perPixel = Canvas.ReferenceHeight / Math.Max(1, Screen.Height);
        if (Enabled) ScrollBy((x - lastPointerX) * perPixel);
        dragged += Math.Abs(x - lastPointerX) * perPixel;
        lastPointerX = x;
    }

    public void StepLeft() { if (Enabled) ScrollBy(step); }

    public void StepRight() { if (Enabled) ScrollBy(-step); }

    public void ScrollBy(float dx)
    {
        var p = content.AnchoredPosition;
        content.AnchoredPosition = new Vector2(Math.Clamp(p.X + dx, MinX, MaxX), p.Y);
    }

    /// <summary>Scrolls so that a content x (from the content's left edge) sits in the middle of the view.</summary>
    public void Show(float contentX)
    {
        var p = content.AnchoredPosition;
        content.AnchoredPosition = new Vector2(Math.Clamp(viewWidth / 2 - contentX, MinX, MaxX), p.Y);
    }
}
