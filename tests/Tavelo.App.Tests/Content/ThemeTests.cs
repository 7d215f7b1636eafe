/*
 * Picks a theme from the panel at launch, logs in and checks the looks of the home screen. One
 * option applies and the other fails, and both have to reach home, the failed one with the app's
 * own colours and wordmark.
 */
using SkiaSharp;

namespace Tavelo.App.Tests;

public sealed class ThemeTests
{
    [Theory]
    [InlineData("sunset", true)]
    [InlineData("nowhere", false)]
    public void AChosenThemeReskinsTheAppAndOneThatFailsLetsTheStartUpGoOn(string option, bool applies)
    {
        var setup = new PhoneSetup { Settings = settings => settings with { Themes = true, ThemeOptions = ["sunset", "nowhere"] } };
        using var phone = Phone.Launch(setup);
        phone.WaitUntil(() => phone.Shown<ThemeManager>().Any(manager => manager.optionsPanel.Active));

        phone.Tap(option);
        phone.WaitForScreen("[welcome]");
        phone.LogIn(Phone.SamplePlayer);
        phone.WaitForScreen("[home]");

        Assert.Equal(applies, Services.Themes.themeExists);
        Assert.Equal(applies ? new SKColor(0x5B, 0x1A, 0x3A) : new SKColor(0x0E, 0x0B, 0x1F), phone.Shown<NavBarEntity>().Single().navbarBg.Color);
        // Themed parts may be on the screen without a theme, so it is the picture in them that
        // tells whether one was applied.
        Assert.Equal(applies, phone.Shown<ThemeEntity>().Any(part => part.themeObject == ThemeObject.Bg && part.Node.Get<Image>()!.Picture is not null));

        // The theme's logo takes the wordmark's place.
        Assert.Equal(applies, phone.Shown<ThemeEntity>().Any(part => part.themeObject == ThemeObject.Logo && part.Node.Get<Image>()!.Picture is not null));
        Assert.Equal(!applies, phone.Shows("tavelo"));
    }
}
