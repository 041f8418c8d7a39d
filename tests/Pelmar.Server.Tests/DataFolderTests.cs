/*
 * Damages the database of a stopped server in three ways and checks that the next start sets the
 * file aside unchanged and begins with an empty one. Each case runs in a temporary folder of its
 * own, and the fixed clock given by Start makes the name of the kept file predictable.
 */
using static Pelmar.Server.Tests.Client;

namespace Pelmar.Server.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-test-");

    public void Dispose() => folder.Delete(recursive: true);

    private string DatabasePath => Path.Combine(folder.FullName, "pelmar.db");

    [Theory]
    [InlineData("not a database")]
    [InlineData("cut short")]
    [InlineData("a page overwritten")]
    public async Task A_damaged_database_is_kept_aside_and_a_new_one_begins(string damage)
    {
        await using (var first = await Start())
        {
            using var client = new Client(first.Address);
            // Enough long rows to give the file a middle that can be cut or overwritten.
            for (var n = 0; n < 200; n++)
                await client.Post(Register, Registration($"p{n}", new string('x', 60)));
        }
        // Read after the first server has been disposed, so nothing writes to the file any more.
        var damaged = File.ReadAllBytes(DatabasePath);
        switch (damage)
        {
            case "not a database":
                damaged = "These are not the rows you are looking for."u8.ToArray();
                break;
            case "cut short":
                damaged = damaged[..(damaged.Length / 2)];
                break;
            case "a page overwritten":
                // The fixed seed repeats the same damage in each run.
                new Random(5).NextBytes(damaged.AsSpan(damaged.Length / 2, 8192));
                break;
        }
        File.WriteAllBytes(DatabasePath, damaged);

        await using var server = await Start();
        using var player = new Client(server.Address);

        Assert.Empty(await player.Leaderboard());
        // "p0" was registered before the damage; being accepted again shows that the new database
        // works and holds none of the old rows.
        Assert.Equal("RESULT_OK", await player.Post(Register, Registration("p0")));
        var kept = Assert.Single(folder.GetFiles("pelmar.damaged-20261220-143005.db"));
        Assert.Equal(damaged, File.ReadAllBytes(kept.FullName));
    }

    private Task<GameServer> Start() =>
        GameServer.Start(new(folder.FullName) { UtcNow = () => new DateTime(2026, 12, 20, 14, 30, 5) });
}
