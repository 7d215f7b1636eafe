using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>The phone's date picker: day, month and year, each stepped up or down. It answers only when a date is chosen.</summary>
public sealed class DatePickerEntity : Component
{
    public const int FirstYear = 1900;

    public required Label day;
    public required Label month;
    public required Label year;

    private DateOnly date;
    private Action<DateOnly>? picked;

    public enum Part { Day, Month, Year }

    private DateOnly Today => DateOnly.FromDateTime(Stage.Host.Clock.GetLocalNow().Date);

    /// <summary>Opens at today's date.</summary>
    public void Open(Action<DateOnly> onPicked)
    {
        (date, picked) = (Today, onPicked);
        Show();
        Active = true;
    }

    /// <summary>Days and months go round; years stop at the first and at this one.</summary>
    public void Step(Part part, int by)
    {
        var (d, m, y) = (date.Day, date.Month, date.Year);
        switch (part)
        {
            case Part.Day: d = Wrap(d + by, DateTime.DaysInMonth(y, m)); break;
            case Part.Month: m = Wrap(m + by, 12); break;
            case Part.Year: y = Math.Clamp(y + by, FirstYear, Today.Year); break;
        }

        date = new DateOnly(y, m, Math.Min(d, DateTime.DaysInMonth(y, m)));
        Show();
    }

    public void Choose()
    {
        Active = false;
        picked?.Invoke(date);
    }

    public void Cancel() => Active = false;

    private static int Wrap(int value, int count) => ((value - 1) % count + count) % count + 1;

    private void Show()
    {
        var language = Services.Localization.LangCode;
        day.Text = date.Day.ToText();
        month.Text = CultureInfo.GetCultureInfo(language).DateTimeFormat.GetAbbreviatedMonthName(date.Month).TrimEnd('.');
        year.Text = date.Year.ToText();
    }
}
