using System.Text;

namespace Pelmar.Platform.Web;

/// <summary>How a request ended. The status is 0 when no server answered.</summary>
public sealed record WebAnswer(int Status, byte[] Body, string Error = "")
{
    public bool Arrived => Status != 0;

    public bool Succeeded => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>The beginning of the text on one line, for the log. Control characters show as "?".</summary>
    public string Excerpt => string.Concat(Text.Trim().Take(200).Select(Printable));

    public static WebAnswer None(string error) => new(0, [], error);

    private static char Printable(char character) =>
        !char.IsControl(character) ? character
        : char.IsWhiteSpace(character) ? ' '
        : '?';
}
