using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Pelmar.Server;

/// <summary>The fields of a posted form. Each getter refuses one that is missing, malformed or too long.</summary>
internal sealed partial class Form(IFormCollection fields)
{
    private const int LongestName = 64;
    private const int LongestRecord = 4096;
    private const int LongestText = 1 << 20;

    /// <summary>Reads a form whose "action" field is the given one.</summary>
    public static async Task<Form> Read(HttpRequest request, string action)
    {
        try
        {
            var form = new Form(request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty);
            return form.Text("action") == action ? form : throw Refusal("action");
        }
        catch (Exception damage)
            when (damage
                    is InvalidDataException
                        or NotSupportedException
                        or ArgumentException
                        or (IOException and not BadHttpRequestException)
            )
        {
            throw Refusal("form");
        }
    }

    public string Text(string name, int longest = LongestText) =>
        fields[name] is [{ } text] && text.Length <= longest ? text : throw Refusal(name);

    /// <summary>An id from any server or device. "0" stands for nobody.</summary>
    public string Id(string name) =>
        Text(name) is var id and not "0" && IdForm().IsMatch(id) ? id : throw Refusal(name);

    public string Name(string name) =>
        Text(name, LongestName) is var text && !text.Any(char.IsControl) ? text : throw Refusal(name);

    /// <summary>A date such as 2027-1-05, in the one spelling under which it is stored.</summary>
    public string Date(string name) =>
        DateOnly.TryParseExact(Text(name), "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.ToString("O", CultureInfo.InvariantCulture)
            : throw Refusal(name);

    public long Score(string name) =>
        long.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var score)
            ? score
            : throw Refusal(name);

    /// <summary>The text of a JSON object.</summary>
    public string Record(string name)
    {
        var text = Text(name, LongestRecord);
        try
        {
            // Shallow enough that any reader can still take it from inside a leaderboard.
            using var json = JsonDocument.Parse(text, new() { MaxDepth = 8 });
            return json.RootElement.ValueKind == JsonValueKind.Object ? text : throw Refusal(name);
        }
        catch (JsonException)
        {
            throw Refusal(name);
        }
    }

    /// <summary>The text of a file part, empty when there is none.</summary>
    public async Task<string> OptionalFile(string name)
    {
        if (fields.Files[name] is not { } file)
            return "";

        using var reader = new StreamReader(file.Length <= LongestText ? file.OpenReadStream() : throw Refusal(name));
        return await reader.ReadToEndAsync();
    }

    private static BadHttpRequestException Refusal(string name) => new($"bad {name}");

    [GeneratedRegex(@"\A[A-Za-z0-9_.:-]{1,64}\z")]
    private static partial Regex IdForm();
}
