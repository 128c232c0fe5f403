namespace Brightward.Engine;

/// <summary>A clickable element: the click list runs on a tap while interactable.</summary>
public sealed class Button : Component
{
    public bool Interactable { get; set; } = true;
    public EventList OnClick { get; } = new();
    /// <summary>True while the pointer holds the button down (drawn darker).</summary>
    public bool IsPressed { get; internal set; }

    internal override void CopyFrom(Component source) => OnClick.CopyFrom(((Button)source).OnClick);
}
