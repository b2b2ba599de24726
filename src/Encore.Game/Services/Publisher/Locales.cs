namespace Encore.Game.Services;

/// <summary>The locale by which the overseas service knows each country.</summary>
public static class Locales
{
    private const string KnownByCodeAlone = "SG IN ZA SY BE CA FI LU CH KZ NO RU";

    // Each language, and the countries that it is taken for.
    private static readonly string[] Languages =
    [
        "zh CN TW HK MO",
        "ar DZ BH EG IQ JO KW LB LY MA OM QA SA TN AE YE",
        "en AU BZ CB IE JM NZ PH TT GB US ZW",
        "es AR BO CL CO CR DO EC SV GT HN MX NI PA PY PE PR ES UY VE",
        "de AT DE LI", "fr FR MC", "ms BN MY", "pt BR PT",
        "sq AL", "hy AM", "be BY", "bg BG", "bn BD", "hr HR", "cs CZ", "da DK", "div MV", "nl NL", "et EE", "fo FO", "fa IR",
        "ka GE", "el GR", "he IL", "hu HU", "is IS", "id ID", "it IT", "ja JP", "ko KR", "lv LV", "lt LT", "mk MK", "mn MN",
        "pl PL", "ro RO", "sk SK", "sl SI", "sw KE", "sv SE", "th TH", "tr TR", "uk UA", "ur PK", "uz UZ", "vi VN",
    ];

    public static string Of(string country)
    {
        if (country == "AF")
            return "fa_AF";
        if (KnownByCodeAlone.Split(' ').Contains(country))
            return country;
        var language = Languages.Select(row => row.Split(' ')).FirstOrDefault(row => row.Skip(1).Contains(country));
        return language is null ? "other" : $"{language[0]}-{country}";
    }
}
