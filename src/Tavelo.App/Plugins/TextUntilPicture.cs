namespace Tavelo.App.Plugins;

/// <summary>Shows a text only while a picture over it has nothing to draw, so that a theme's logo takes the wordmark's place.</summary>
public sealed class TextUntilPicture : Component
{
    public required Image picture;
    public required Node text;

    protected override void Update() => text.Active = picture.Picture is null;
}
