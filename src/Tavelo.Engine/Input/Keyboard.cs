namespace Tavelo.Engine;

/// <summary>Routes keys and typed text to the controls that no cover lies over, and keeps the focus among them.</summary>
public sealed class Keyboard
{
    private readonly Stage stage;
    private bool sceneChanged;
    private TextField? firstField;

    internal Keyboard(Stage stage) => this.stage = stage;

    public IFocusable? Focused
    {
        get;
        set
        {
            if (field == value) return;
            var previous = field;
            field = value;
            previous?.OnFocus(false);
            value?.OnFocus(true);
        }
    }

    public void Press(Key key, bool shift = false) => stage.Run(() =>
    {
        Settle();
        if (key == Key.Tab) MoveFocus(shift ? -1 : 1);
        else if (Focused?.OnFocusedKey(key, shift) != true) _ = Reachable<IKeyHandler>().Reverse().Any(handler => handler.OnKey(key, shift));
    });

    public void Type(string text) => stage.Run(() =>
    {
        Settle();
        (Focused as TextField)?.Type(text);
    });

    /// <summary>Says that something was shown, hidden or shut off, so the focus may have to move.</summary>
    internal void Review() => sceneChanged = true;

    /// <summary>Takes the focus from a control that is out of reach, and gives it to the first field of a new screen.</summary>
    internal void Settle()
    {
        if (!sceneChanged) return;

        sceneChanged = false;
        var controls = TabOrder();
        if (Focused is not null && !controls.Contains(Focused)) Focused = null;

        var first = controls.FirstOrDefault() as TextField;
        if (first != firstField && first is not null) Focused = first;
        firstField = first;
    }

    private void MoveFocus(int step)
    {
        var controls = TabOrder();
        if (controls.Count == 0) return;

        var index = Focused is null ? Math.Min(0, -step) : controls.IndexOf(Focused);
        var next = Focused = controls[(index + step + controls.Count) % controls.Count];
        foreach (var node in next.Node.Lineage()) node.Get<ScrollView>()?.Reveal(next.Node);
    }

    /// <summary>The fields first, then the other controls.</summary>
    private List<IFocusable> TabOrder() =>
        [.. Reachable<IFocusable>().Where(control => control.CanFocus).OrderBy(control => control is not TextField)];

    private IEnumerable<T> Reachable<T>()
    {
        List<T> found = [];
        Collect(stage.Root);
        return found;

        void Collect(Node node)
        {
            if (!node.IsShown || !node.TakesInput) return;
            if (node.IsCover) found.Clear();
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T match) found.Add(match);
            for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
        }
    }
}
