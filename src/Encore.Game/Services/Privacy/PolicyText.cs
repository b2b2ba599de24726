using System.Text;

namespace Encore.Game.Services;

/// <summary>Turns the HTML in which the back ends send the privacy policy into plain text.</summary>
public static class PolicyText
{
    private const string NoBreakSpace = "\u00A0";

    /// <summary>A line for each paragraph. Its blanks are made unbreakable, so that Chinese fills each row to the end.</summary>
    public static string FromDomestic(string html) => string.Concat(html
        .Split(["<br>", "<br/>", "</p>"], StringSplitOptions.RemoveEmptyEntries)
        .Select(part => Without(part.Replace(" ", NoBreakSpace).Replace("&nbsp;", NoBreakSpace), '<', '>') + "\n"));

    /// <summary>The text with every tag and entity taken out; its own line breaks stay.</summary>
    public static string FromOverseas(string html) =>
        Without(Without(html.Replace("&nbsp;", "").Replace("&emsp;", ""), '<', '>'), '&', ';');

    /// <summary>Drops each stretch from an opening mark to the next closing one. One that never closes stays.</summary>
    private static string Without(string text, char opening, char closing)
    {
        var kept = new StringBuilder();
        var rest = text.AsSpan();
        while (rest.IndexOf(opening) is >= 0 and var start && rest[start..].IndexOf(closing) is >= 0 and var length)
        {
            kept.Append(rest[..start]);
            rest = rest[(start + length + 1)..];
        }

        return kept.Append(rest).ToString();
    }
}
