namespace Tavelo.App.Scenes;

/// <summary>The black cover of a video, with the moment before the video starts.</summary>
public static class VideoCoverScene
{
    // A landscape window shows the canvas at half the size of an upright one, so all is larger here than elsewhere. Where
    // a game has the canvas follow the width instead, the room is short, and the whole shrinks to fit it.
    private const float Track = 1200, Film = 264, Room = 1000;

    public static VideoRoundTrip Build()
    {
        var film = Kit.Icon(Icons.Film, Film).Colored(Palette.Action).Anchored(Anchor.Left).With(new FilmIconEntity { limit = Track - Film });
        var loadingText = Kit.Text("vd_loading", Sizes.Title, Palette.SecondaryText).Lines(2);
        var readyText = Kit.Text("vd_ready", Sizes.Title, Palette.Text, FontWeight.Heavy).Lines(1).Hidden();
        var fade = new FadeFX();
        var burst = new Particles { Colors = Palette.Confetti, FlakeSize = 64, Speed = 1800, Gravity = 2400, BurstCount = 40 }.On(Kit.Layer());
        var loading = new Reload_PlayFX { fx = burst, loadingText = loadingText.Node, readyText = readyText.Node, bg = fade };
        var track = Kit.Shape(Palette.Glass, Box.Round).Sized(Track, Film).Holding(film);
        var texts = Kit.Layer(loadingText, readyText).Tall(Sizes.Button * 1.5f);
        return new VideoRoundTrip { loading = loading }.On(Kit.Cover(
            Kit.Shape(SKColors.Black, 0).Filling(),
            Kit.Backdrop().With(fade),
            Kit.Fitted(Room, Kit.Column(Kit.Spacer(), track, texts, Kit.Spacer()), burst),
            loading.On(new Node())).Hidden());
    }
}
