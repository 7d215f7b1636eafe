/*
 * Checks the app's table of texts against itself and against the sources, then the language that
 * the app starts in. The table and the C# files are read from the source tree, found from the path
 * of this source file at compile time, so the tests need that tree at hand.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tavelo.App.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Has to stay above the table, because static fields are initialised in the order they are
    /// written and the table's path uses it.
    /// </summary>
    private static readonly string App = AppFolder();
    private static readonly string[][] Table = [.. File.ReadLines(Path.Combine(App, "Data/Localization.tsv")).Select(line => line.Split('\t'))];

    [Fact]
    public void EveryTextIsInAllSevenLanguagesWithTheSamePlaceholders()
    {
        Assert.Equal(LocalizationService.Languages.Order(), Table[0].Skip(2).Order());
        Assert.Distinct(Table.Select(row => row[1]));
        Assert.All(Table.Skip(1), row =>
        {
            Assert.Equal(Table[0].Length, row.Count(cell => cell.Trim().Length > 0));
            // The tags are sorted before they are joined, so a language may order them
            // differently, but one missing, added or misspelt gives a second distinct text.
            Assert.Single(row.Skip(2).Select(text => string.Concat(Regex.Matches(text, @"<[^>]+>|\{\w+\}").Select(tag => tag.Value).Order())).Distinct());
        });
    }

    [Fact]
    public void TheTableHoldsExactlyTheKeysThatTheAppUses()
    {
        var keys = Table.Skip(1).Select(row => row[1]).ToHashSet();
        // The part before the first underscore, such as `pz` in `pz_none`. Only literals that
        // begin with one of these count as keys.
        var areas = string.Join('|', keys.Select(key => key.Split('_')[0]).Distinct());
        var used = Directory.EnumerateFiles(App, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), $"\"((?:{areas})_\\w+)\""))
            .Select(literal => literal.Groups[1].Value)
            .ToHashSet();

        Assert.Empty(used.Except(keys));
        Assert.Empty(keys.Except(used));
    }

    [Theory]
    [InlineData("de", null, "Mit PIN mitspielen")]
    [InlineData("ja", null, "Join with a PIN")]
    [InlineData("de", "ca", "Entra amb un PIN")]
    public void AStoredLanguageWinsOverTheDevicesAndEnglishStandsInForOthers(string device, string? stored, string button)
    {
        var devices = new FakeDevices { Language = device };
        if (stored is not null) devices.Stored["langCode"] = stored;

        using var phone = Phone.AtWelcome(new PhoneSetup { Devices = devices });

        Assert.True(phone.Shows(button));
    }

    private static string AppFolder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Tavelo.App");
}
