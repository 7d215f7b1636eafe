namespace Tavelo.Engine;

/// <summary>A place in the scene: ordered children (later ones draw on top), an active flag and components.</summary>
public sealed partial class Node : IElement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(params IEnumerable<IElement> children)
    {
        foreach (var child in children) Add(child);
    }

    /// <summary>What a control without a text is called, for tests and for whoever reads the tree.</summary>
    public string? Name { get; set; }

    public Stage? Stage { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    // The same lists without an interface between, for the painter, which walks every shown node in each frame.
    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>Setting it runs the activation or deactivation of everything below, parents first, before it returns.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.InvalidateLayout();
            Refresh();
        }
    } = true;

    /// <summary>Active together with all its parents.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the pointer stops here when the node is the topmost under it.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>A cover catches touches and keeps the keyboard from everything drawn before it.</summary>
    public bool IsCover { get; init; }

    /// <summary>While false, nothing from here down takes pointer or keyboard input.</summary>
    public bool TakesInput
    {
        get;
        set
        {
            field = value;
            Stage?.Keyboard.Review();
        }
    } = true;

    /// <summary>The place among its siblings; a number past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Min(value, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    Node IElement.Node => this;

    /// <summary>Adds a child on top of the others and returns it.</summary>
    public T Add<T>(T child) where T : IElement
    {
        var node = child.Node;
        if (node.Parent is not null) throw new InvalidOperationException("The node has a parent already.");

        node.Parent = this;
        children.Add(node);
        InvalidateLayout();
        if (Stage is not null) node.Enter(Stage);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        InvalidateLayout();
        component.Follow();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>This node and its parents, upwards.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent) yield return node;
    }

    /// <summary>This node and the active ones below it, in drawing order.</summary>
    public IEnumerable<Node> ActiveTree() => Active ? children.SelectMany(child => child.ActiveTree()).Prepend(this) : [];

    /// <summary>Hides the node, then takes it out of the scene for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        Active = false;

        // Destroyed while its parents hide, it was marked hidden before its components heard of it.
        NotifyComponents();
        Parent?.children.Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    internal void Enter(Stage stage)
    {
        SetStage(stage);
        Refresh();
    }

    private void SetStage(Stage stage)
    {
        Stage = stage;
        foreach (var child in children) child.SetStage(stage);
    }

    private void MarkDestroyed()
    {
        // A handler that ran on the way here may have destroyed it already.
        if (IsDestroyed) return;

        IsDestroyed = true;
        foreach (var component in components) component.Destroy();
        foreach (var child in children.ToArray()) child.MarkDestroyed();
    }

    private void Refresh()
    {
        var shown = Active && !IsDestroyed && (Parent?.IsShown ?? Stage?.Root == this);
        if (shown == IsShown) return;

        MarkShown(shown);
        Stage!.Keyboard.Review();
        NotifyComponents();
    }

    private void MarkShown(bool shown)
    {
        // What changed while it was hidden asked for no drawing.
        IsShown = shown;
        Looks++;
        ForgetReach();
        foreach (var child in children)
            if (child.Active) child.MarkShown(shown);
    }

    // A handler may switch, add or destroy any node, so this works on a copy and does not trust the children's flags.
    private void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Follow();
        if (children.Count == 0) return;

        foreach (var child in children.ToArray()) child.NotifyComponents();
    }
}
