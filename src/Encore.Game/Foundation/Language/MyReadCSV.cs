using System.Text;

namespace Encore.Game.Foundation;

/// <summary>Reads and writes the comma-separated text tables, of which there is one for each language.</summary>
public static class MyReadCSV
{
    public const char csvSeparator = ',';
    private const char Quote = '"';
    private const string LineEnd = "\r\n";

    public static bool trimColumns
    {
        get => World.Current.State<Settings>().TrimColumns;
        set => World.Current.State<Settings>().TrimColumns = value;
    }

    /// <summary>The rows of the theme table.</summary>
    public static List<List<string>> GetZhuTi() => ReadInLanguage("zhuti");

    /// <summary>The rows of the dialogue table.</summary>
    public static List<List<string>> GetDuiHua() => ReadInLanguage("duihua");

    /// <summary>The rows of the dress-up dialogue table.</summary>
    public static List<List<string>> GetHuanZhuangDuiHua() => ReadInLanguage("huanzhuangduihua");

    /// <summary>The rows of a table of the content folder. Tables are always UTF-8, whatever the encoding given.</summary>
    public static List<List<string>> Read(string path, Encoding? encoding = null)
    {
        var name = (path.StartsWith('/') ? path[1..] : path).Replace(".csv", "");
        var text = World.Current.Resources.Table(name) ?? throw new ContentException($"there is no text table {name}");
        return [.. text.Split(LineEnd, StringSplitOptions.RemoveEmptyEntries).Select(ParseLine)];
    }

    /// <exception cref="FormatException">A closing quote is followed by something other than a separator.</exception>
    public static List<string> ParseLine(string line)
    {
        if (line.Length == 0)
            return ["", ""];

        var fields = new List<string>();
        for (var at = 0; at <= line.Length; at++)
        {
            var field = at < line.Length && line[at] == Quote ? ReadQuoted(line, ref at) : ReadPlain(line, ref at);
            fields.Add(trimColumns && at < line.Length ? field.Trim() : field);
        }

        return fields;
    }

    /// <summary>The field as it is written: quoted when it would otherwise not read back.</summary>
    public static string GetCSVFormat(string field) =>
        field.Contains(csvSeparator) || field.StartsWith(Quote) ? Quote + field.Replace("\"", "\"\"") + Quote : field;

    public static string GetCSVFormatLine(IEnumerable<string> fields) =>
        string.Join(csvSeparator, fields.Select(GetCSVFormat)) + LineEnd;

    /// <summary>
    /// Replaces a table below the folder "tables" of the player's data: the installed tables are read-only, so that
    /// folder is where this desktop keeps the tables that a run writes.
    /// </summary>
    public static void WriteCsv(IEnumerable<string?> lines, string relativePath)
    {
        var text = string.Concat(lines.OfType<string>().Select(line => line + Environment.NewLine));
        SafeFile.Write(Path.Join(World.Current.Options.Folders.Data, "tables", relativePath), Encoding.UTF8.GetBytes(text));
    }

    private static List<List<string>> ReadInLanguage(string table) =>
        Read($"/ConstData/{table}{(MyAppLanguage.IsChinese ? "" : "_eng")}.csv");

    // Both readers stop on the separator that ends the field, or at the end of the line.
    private static string ReadPlain(string line, ref int at)
    {
        var start = at;
        while (at < line.Length && line[at] != csvSeparator)
            at++;
        return line[start..at];
    }

    private static string ReadQuoted(string line, ref int at)
    {
        var field = new StringBuilder();
        for (at++; at < line.Length; at++)
        {
            if (line[at] == Quote)
            {
                at++;
                if (at == line.Length || line[at] == csvSeparator)
                    return field.ToString();
                if (line[at] != Quote)
                    throw new FormatException("格式错误，错误的双引号转义");
            }

            field.Append(line[at]);
        }

        // The quotes are still open, so the field would go on in the next line.
        return line[^1] == Quote ? field.ToString() : field + LineEnd;
    }

    private sealed class Settings
    {
        public bool TrimColumns { get; set; }
    }
}
