namespace Tavelo.App.Scenes;

/// <summary>The log console over everything, and the test data buttons.</summary>
public static class LogConsoleScene
{
    private const float TextSize = 40;
    private const float OpenHeight = 800;
    private const float ToggleIcon = 64;

    // Enough rows of one line each to fill the open console.
    private static readonly int Rows = (int)(OpenHeight / (TextSize * 1.25f)) + 1;

    private static readonly SKColor Shade = SKColors.Black.Faded(0.92f);

    private static readonly Picture Terminal = Icons.Line("M3 5H21V19H3ZM7 9.5L10 12L7 14.5M12 15H17");
    private static readonly Picture Failure = Icons.Line(Icons.Circle(12, 12, 9) + "M9 9L15 15M15 9L9 15");

    public static Logger Build()
    {
        var rows = Enumerable.Range(0, Rows).Select(_ => (Icon: Kit.Icon(Icons.Info, TextSize), Text: Kit.Text(null, TextSize, Palette.Text).Left())).ToList();
        var column = Kit.Column(Sizes.Line, rows.Select(row => Kit.Row(Sizes.SmallGap, row.Icon.Anchored(Anchor.TopLeft), row.Text))).Anchored(Anchor.Bottom);
        var lines = new LogLinesEntity { rows = rows, lineHeight = TextSize * 1.25f }
            .On(Kit.Shape(Shade, 0).Filling().Padded(Sizes.SmallGap, Sizes.SmallGap).Holding(Kit.Layer(column).Margined(right: Sizes.Touch / 2)));

        // The button is a round tab half beyond the window's right edge, in the margin that screens keep clear.
        var icon = Kit.Icon(Icons.Close, ToggleIcon).Colored(Palette.Text).Named("console");
        var toggle = Kit.Tappable(Kit.Shape(Shade, Box.Round).Sized(Sizes.Touch).Holding(icon.Anchored(Anchor.Left).Margined(left: (Sizes.Touch / 2 - ToggleIcon) / 2)))
            .Anchored(Anchor.TopRight).Margined(top: Sizes.Gap, right: -Sizes.Touch / 2);

        // Below the screens' header rows, so that neither the open console nor its button covers a way back or a close button.
        var console = Kit.Layer(lines, toggle).Tall(OpenHeight).Margined(top: Sizes.Gap + Sizes.Touch);
        return new Logger
        {
            height = OpenHeight,
            closedSize = new SKSize(Sizes.Touch / 2, Sizes.Gap + Sizes.Touch),
            spriteOpenIcon = Terminal,
            spriteCloseIcon = Icons.Close,
            levelIcons = [Icons.Info, Icons.Alert, Failure],
            uiToggleButton = toggle,
            uiToggleButtonImage = icon,
            uiLogText = lines,
            uiScrollRectTransform = console,
        }.On(Kit.Layer(console).Hidden());
    }

    /// <summary>The height of the testers' bar, a strip of its own above the app's screens.</summary>
    public const float TestDataHeight = Sizes.Touch + Sizes.SmallGap;

    /// <summary>A bar of buttons for testers, in the strip that the app leaves above its own top edge.</summary>
    public static Node TestData(TestAccount account)
    {
        var manager = new TestDataManager { account = account };
        var strip = Kit.Row(Sizes.SmallGap, Fitting(Kit.SecondButton("td_login", manager.LoginPlayer)), Language(manager, "es"), Language(manager, "en")).Wide(Extent.Fit);
        return Kit.Shape(Shade, 0).Tall(TestDataHeight).Holding(strip.Anchored(Anchor.Left).Padded(Sizes.Margin, 0))
            .Anchored(Anchor.Top).Margined(top: -TestDataHeight).Node.With(manager);
    }

    private static Button Language(TestDataManager manager, string lang)
    {
        var button = Kit.SecondButton(null, () => manager.ChangeLang(lang));
        button.Label.Saying(lang);
        return Fitting(button);
    }

    /// <summary>As wide as its text on one line, so that the strip stays one short row.</summary>
    private static Button Fitting(Button button)
    {
        button.Label.Lines(1).Wide(Extent.Fit);
        return button.Wide(Extent.Fit).Tall(TestDataHeight - Sizes.Gap);
    }
}
