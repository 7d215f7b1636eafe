using Tavelo.Gallery;

// Draws every screen, panel and game on the headless phone, in English and German, at a phone's size and a tablet's
// shape, and lays each area's pictures out on one sheet in docs/gallery. "--frames DIR" also keeps each picture whole.
var framesFolder = args is ["--frames", var folder, ..] ? Directory.CreateDirectory(folder).FullName : null;
var root = new DirectoryInfo(AppContext.BaseDirectory);
while (!File.Exists(Path.Combine(root.FullName, "Tavelo.slnx"))) root = root.Parent ?? throw new DirectoryNotFoundException("Run it inside the repository.");
var sheets = Directory.CreateDirectory(Path.Combine(root.FullName, "docs", "gallery")).FullName;

(string Name, SKSizeI Size)[] shapes = [("phone", new(438, 900)), ("tablet", new(675, 900))];
var failures = new List<string>();
foreach (var language in (string[])["en", "de"])
{
    foreach (var (shape, size) in shapes)
    {
        var albums = new Dictionary<string, Album>();
        Album AlbumOf(string area) => albums.TryGetValue(area, out var found) ? found : albums[area] = new Album($"{area}-{language}-{shape}", framesFolder);

        var tours = new Tours(language, size, AlbumOf);
        tours.StartUp();
        tours.Account();
        tours.Content();
        tours.LiveShow();
        tours.Events();
        tours.Tools();
        foreach (var (area, album) in albums)
        {
            album.SaveSheet(Path.Combine(sheets, $"{area}-{language}-{shape}.png"));
            failures.AddRange(album.Failures);
            album.Dispose();
        }

        Console.WriteLine($"{language} {shape}: {string.Join(", ", albums.Keys)}");
    }
}

foreach (var failure in failures) Console.Error.WriteLine($"Not drawn: {failure}");
return failures.Count == 0 ? 0 : 1;
