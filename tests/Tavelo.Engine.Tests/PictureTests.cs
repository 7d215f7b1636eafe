/*
 * Checks how pictures are decoded, cut, turned, scaled and drawn, on which thread that happens,
 * and how their memory is given back. Most tests start from Quarters, an encoded file with a
 * different colour in each quarter, so that a wrong place or turn shows up as a wrong colour.
 * Corners reads a picture directly, while Ink and PixelAt read a screenshot of the stage. The two
 * memory tests use large blank pictures instead and watch the garbage collector.
 */
using System.Runtime.CompilerServices;

namespace Tavelo.Engine.Tests;

public sealed class PictureTests : StageTests
{
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(50)]
    public void Parts_count_from_the_lower_left_however_many_pixels_are_kept(int longestSide)
    {
        // With a limit of 50 fewer pixels are kept, yet the size and the coordinates of Cut stay
        // those of the 200 x 100 file.
        using var picture = Picture.Decode(Quarters(SKEncodedImageFormat.Png), longestSide)!;

        Assert.Equal((200, 100), (picture.Width, picture.Height));
        Assert.Equal("BBBB", Corners(picture.Cut(0, 0, 100, 50)));
        Assert.Equal("GGGG", Corners(picture.Cut(100, 50, 100, 50)));
        // The second cut counts from the corner of the first. It takes heights 10 to 90 of the
        // right half, where white ends and green begins at 50, so green is above and white below.
        Assert.Equal("GGWW", Corners(picture.Cut(100, 0, 100, 100).Cut(0, 10, 80, 80)));
        // 101 + 100 is one more than the width of 200.
        Assert.Throws<ArgumentOutOfRangeException>(() => picture.Cut(101, 0, 100, 50));
    }

    /// <summary>
    /// Corner letters are in reading order, and an upright picture reads RGBW. Orientations 6 and 8
    /// are quarter turns, which swap the sides and make the width 100.
    /// </summary>
    [Theory]
    [InlineData(1, 200, "RGBW")]
    [InlineData(2, 200, "GRWB")]
    [InlineData(3, 200, "WBGR")]
    [InlineData(6, 100, "BRWG")]
    [InlineData(8, 100, "GWRB")]
    public void A_photo_is_turned_upright(byte orientation, int width, string corners)
    {
        var jpeg = Quarters(SKEncodedImageFormat.Jpeg);
        byte[] entry = [0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0];
        byte[] exif = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM"u8, 0, 42, 0, 0, 0, 8, 0, 1, .. entry, 0, 0, 0, 0];

        // The block is inserted behind the first two bytes of the JPEG, ahead of its image data.
        // Only the orientation byte differs between the cases.
        using var photo = Picture.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]])!;

        Assert.Equal((width, corners), (photo.Width, Corners(photo)));
    }

    [Fact]
    public void What_is_no_picture_gives_none()
    {
        Assert.Null(Picture.Decode([]));
        Assert.Null(Picture.Decode("<html>Not found</html>"u8.ToArray()));
        // Twenty bytes end inside the PNG header, before the height.
        Assert.Null(Picture.Decode(Quarters(SKEncodedImageFormat.Png)[..20]));
    }

    /// <summary>
    /// The picture is twice as wide as the node. Inside halves it to 100 x 50 and centres it,
    /// leaving 25 above; Cover keeps it at 200 x 100 and must cut off what sticks out. The node
    /// starts at 100 so that an overflow on either side would be seen.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Inside, 25, 50)]
    [InlineData(ImageFit.Cover, 0, 100)]
    public void An_image_stays_inside_its_node(ImageFit fit, int top, int height)
    {
        Show(new Image { Picture = Picture.Decode(Quarters(SKEncodedImageFormat.Png)), Fit = fit }.On(Area(100, 0, 100, 100)));

        Assert.Equal(SKRectI.Create(100, top, 100, height), Ink());
    }

    [Fact]
    public void An_image_is_tinted_and_rounded_and_without_a_picture_is_nothing()
    {
        // This cut lies wholly in the white quarter, so the tint comes out as pure red.
        var white = Picture.Decode(Quarters(SKEncodedImageFormat.Png))!.Cut(150, 0, 40, 40);
        var image = Show(new Image { Picture = white, Color = SKColors.Red, Radius = Box.Round }.On(Area(0, 0, 100, 100)));
        // The node's circle has its centre at (50, 50) and a radius of 50. The first point is 47
        // away from it and inside, the second about 57 away and outside.
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(50, 3), PixelAt(10, 10)));

        image.Picture = null;
        Assert.True(Ink().IsEmpty);
    }

    [Fact]
    public void A_picture_at_its_own_size_stays_sharp_when_it_is_centred_on_half_a_pixel()
    {
        // To cover 200 x 99 the picture keeps its scale of 1, and centring would shift it by half
        // a pixel. Drawn there, rows would blend where two colours meet, and the blend would not
        // be among the pure colours.
        Show(new Image { Picture = Picture.Decode(Quarters(SKEncodedImageFormat.Png)), Fit = ImageFit.Cover }.On(Area(0, 0, 200, 99)));

        using var screen = Rig.Screenshot();
        SKColor[] pure = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White, SKColors.Black];
        Assert.All(screen.Pixels, pixel => Assert.Contains(pixel, pure));
    }

    [Fact]
    public void A_picture_that_arrives_for_a_shown_image_is_scaled_on_another_thread_unless_its_looks_change_first()
    {
        var image = Show(new Image { Fit = ImageFit.Cover }.On(Area(100, 0, 100, 100)));

        // Gone in the frame in which its pixels land, before the first drawing, it can only be shown from pixels made ahead.
        Picture? arrived = null;
        Show(new Probe(call => arrived?.Dispose()).On(new Node()));
        (string What, Action<Picture> Arrive, bool Made)[] cases =
        [
            ("arrived", picture => image.Picture = picture, true),
            ("tinted as it arrived", picture => (image.Picture, image.Color) = (picture, SKColors.Red), false),
        ];
        foreach (var (what, arrive, made) in cases)
        {
            // The probe's callback reads this variable, so it has to be set before the frame runs.
            var picture = arrived = Picture.Decode(Quarters(SKEncodedImageFormat.Png))!;
            Rig.Do(() => arrive(picture));
            Rig.Frame();

            Assert.True(made == (Ink() == SKRectI.Create(100, 0, 100, 100)), what);
        }
    }

    [Fact]
    public void Vector_art_is_drawn_on_the_main_thread_alone()
    {
        var image = Show(new Image().On(Area(100, 0, 100, 100)));
        var main = 0;
        Rig.Do(() => main = Environment.CurrentManagedThreadId);
        var drawnOn = new List<int>();
        var art = new Picture(10, 10, canvas =>
        {
            lock (drawnOn) drawnOn.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.White);
        });

        Rig.Do(() => image.Picture = art);
        Rig.Frame();

        // This also proves that the art was drawn, since the check of the threads below would pass
        // on an empty list.
        Assert.Equal(SKRectI.Create(100, 0, 100, 100), Ink());
        Assert.All(drawnOn, thread => Assert.Equal(main, thread));
    }

    [Fact]
    public void Pictures_that_nobody_disposed_do_not_pile_up()
    {
        var first = Forgotten();

        // Four megabytes each, far more than the collector is allowed to let pile up.
        for (var i = 0; i < 64; i++) Forgotten();

        Assert.False(first.IsAlive);
    }

    [Fact]
    public void Owned_pictures_never_stop_the_app_for_a_collection()
    {
        // Counts collections of the oldest generation only, so that smaller ones do not disturb
        // the comparison.
        var collections = GC.CollectionCount(GC.MaxGeneration);

        // As many megabytes as set off a look for forgotten pictures, which would stop every thread.
        List<Picture> owned = [.. Enumerable.Range(0, 64).Select(_ => new Picture(Blank().Rasterize(new SKSizeI(1024, 1024)), owned: true))];

        Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));
        // With owned: true the disposal is up to the holder, here the test.
        owned.ForEach(picture => picture.Dispose());
    }

    private static Picture Blank() => new(1, 1, _ => { });

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still refers to the
    /// picture, which would keep it alive through a collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Forgotten()
    {
        return new WeakReference(new Picture(Blank().Rasterize(new SKSizeI(1024, 1024))));
    }

    /// <summary>A file of 200 x 100 pixels: red and green above, blue and white below.</summary>
    private static byte[] Quarters(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(200, 100);
        foreach (var (index, color) in new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White }.Index())
            bitmap.Erase(color, SKRectI.Create(index % 2 * 100, index / 2 * 50, 100, 50));
        return bitmap.Encode(format, 95).ToArray();
    }

    /// <summary>The initials of the colours near a picture's corners, in reading order.</summary>
    private static string Corners(Picture picture)
    {
        // Whatever its shape, the picture is stretched to 40 x 40 and read at 8 and 32 on each
        // axis, well away from the edges between colours, where scaling and JPEG blend them.
        using var image = picture.Rasterize(new SKSizeI(40, 40));
        using var pixels = SKBitmap.FromImage(image);
        // White has to be tested first, because it meets the conditions for red, green and blue as
        // well. The threshold of 200 leaves room for JPEG losses.
        return string.Concat(Enumerable.Range(0, 4).Select(index => pixels.GetPixel(8 + index % 2 * 24, 8 + index / 2 * 24) switch
        {
            { Red: > 200, Green: > 200, Blue: > 200 } => 'W',
            { Red: > 200 } => 'R',
            { Green: > 200 } => 'G',
            { Blue: > 200 } => 'B',
            _ => '?',
        }));
    }
}
