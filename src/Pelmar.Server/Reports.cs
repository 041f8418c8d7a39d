using System.Security.Cryptography;

namespace Pelmar.Server;

/// <summary>Keeps each report as a folder of text files. No name in it comes from the sender.</summary>
internal sealed class Reports(string folder, Func<DateTime> utcNow)
{
    public async Task Store(string kind, params (string FileName, string Text)[] files)
    {
        var name = FormattableString.Invariant(
            $"{utcNow():yyyyMMdd-HHmmss}-{kind}-{RandomNumberGenerator.GetHexString(8, lowercase: true)}"
        );
        var report = Directory.CreateDirectory(Path.Combine(folder, name));
        try
        {
            foreach (var (fileName, text) in files.Where(file => file.Text.Length > 0))
                await File.WriteAllTextAsync(Path.Combine(report.FullName, fileName), text);
        }
        catch
        {
            // Half a report would pass for a whole one.
            report.Delete(recursive: true);
            throw;
        }
    }
}
