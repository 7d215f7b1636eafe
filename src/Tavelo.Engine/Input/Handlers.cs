namespace Tavelo.Engine;

// A pointer notice goes to the topmost node that catches touches, or to the nearest parent that handles its kind.

/// <summary>Where the pointer is and how far it has moved since the last notice, in pixels of the display.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

public interface IPressHandler : IElement
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over: it was released anywhere, or a scroll view took it over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released on the same element.</summary>
    void OnClick() { }
}

public interface IHoverHandler : IElement
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IDragHandler : IElement
{
    /// <summary>False leaves a drag that starts along this axis to a parent.</summary>
    bool TakesDrag(Axis axis) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IElement
{
    /// <summary>Positive notches go down the page.</summary>
    void OnWheel(float notches);
}

public enum Key { Enter, Escape, Tab, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, SelectAll, Copy, Cut, Paste }

/// <summary>Hears the keys that the focused control does not use, while no cover is over it.</summary>
public interface IKeyHandler : IElement
{
    /// <summary>True if the key was used.</summary>
    bool OnKey(Key key, bool shift);
}

/// <summary>A control that Tab reaches.</summary>
public interface IFocusable : IElement
{
    bool CanFocus { get; }

    void OnFocus(bool focused);

    /// <summary>True if the key was used.</summary>
    bool OnFocusedKey(Key key, bool shift);
}
