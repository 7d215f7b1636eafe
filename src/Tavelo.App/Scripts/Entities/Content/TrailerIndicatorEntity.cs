namespace Tavelo.App.Scripts;

/// <summary>A page dot of the carousel, wide and white while its trailer is the centred one.</summary>
public sealed class TrailerIndicatorEntity : Component
{
    private static readonly SKColor Grey = new(128, 128, 128);

    public required Box ico;
    public Vector2 selectedSize = new(40, 50);
    public Vector2 noSelectedSize = new(25, 50);

    public int index;

    protected override void Awake()
    {
        ico.Color = Grey;
        index = Node.SiblingIndex;
    }

    protected override void OnEnable() => Listen(EventsService.OnTrailerCentered, SetIndicator);

    public void SetIndicator(int i)
    {
        var selected = i == index;
        var size = selected ? selectedSize : noSelectedSize;
        (Node.Width, Node.Height, ico.Color) = (size.X, size.Y, selected ? SKColors.White : Grey);
    }
}
