namespace Tavelo.Engine;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>Makes its node clickable, by pointer and by keyboard. How that looks is up to whoever hears <see cref="Changed"/>.</summary>
public sealed class Button : Component, IPressHandler, IHoverHandler, IFocusable, IKeyHandler
{
    private bool enabled = true;
    private bool hovered;
    private bool pressed;
    private bool focused;

    public event Action? Clicked;

    /// <summary>The state or the focus has changed.</summary>
    public event Action? Changed;

    public bool Enabled { get => enabled; set => Set(ref enabled, value); }

    /// <summary>A key that presses it from anywhere on its screen: Enter for the main button, Escape for the way back.</summary>
    public Key? Shortcut { get; set; }

    public bool HasFocus => focused;

    public ButtonState State =>
        !enabled ? ButtonState.Disabled : !hovered ? ButtonState.Normal : pressed ? ButtonState.Pressed : ButtonState.Hovered;

    bool IFocusable.CanFocus => enabled;

    public void OnClick()
    {
        if (enabled) Clicked?.Invoke();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        hovered = true;
        Set(ref pressed, true);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Set(ref pressed, false);

    void IHoverHandler.OnPointerEnter() => Set(ref hovered, true);

    void IHoverHandler.OnPointerExit() => Set(ref hovered, false);

    void IFocusable.OnFocus(bool value) => Set(ref focused, value);

    bool IFocusable.OnFocusedKey(Key key, bool shift) => ClickIf(key == Key.Space);

    bool IKeyHandler.OnKey(Key key, bool shift) => ClickIf(key == Shortcut);

    protected override void OnAttach() => Node.CatchesTouches = true;

    protected override void OnDisable()
    {
        pressed = false;
        Set(ref hovered, false);
    }

    private bool ClickIf(bool meant)
    {
        if (meant) OnClick();
        return meant;
    }

    private void Set(ref bool field, bool value)
    {
        if (field == value) return;
        field = value;
        Changed?.Invoke();
    }
}
