using System.Globalization;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Keeps numbers and dates to the characters that our typeface has.</summary>
public static class ReadableCulture
{
    /// <summary>The culture, with neutral formats in place of any that could not be shown.</summary>
    public static CultureInfo From(CultureInfo culture)
    {
        var readable = (CultureInfo)culture.Clone();
        if (!Typefaces.CanShow((-1234567.5m).ToString("N2", culture)))
            readable.NumberFormat = NumberFormatInfo.InvariantInfo;

        var dates = culture.DateTimeFormat;
        string[] words = [dates.AMDesignator, dates.PMDesignator, .. dates.MonthNames, .. dates.AbbreviatedMonthNames];
        if (!Typefaces.CanShow(string.Concat(words) + new DateTime(2030, 1, 1).ToString(culture)))
            readable.DateTimeFormat = DateTimeFormatInfo.InvariantInfo;
        return readable;
    }
}
