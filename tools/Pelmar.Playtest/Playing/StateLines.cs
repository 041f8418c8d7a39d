using System.Globalization;
using System.Text.Json.Nodes;
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Playing;

/// <summary>The game as a player could tell two of its moments apart, one line for each value or entry.</summary>
public static class StateLines
{
    /// <summary>The snapshot, with the loads by the direction they face, and the deadly tiles.</summary>
    public static string[] Of(GameDriver driver)
    {
        var state = driver.Snapshot();
        // Which chamber faces where is all that counts, and the angle depends on how the camera stands.
        state.cylinderData =
        [
            .. HexDirs.All.Select(dir =>
                state.cylinderData[driver.Game.cylinderController.ChamberFacing(dir).bulletIndex]
            ),
        ];
        state.currentRotationAngle = 0;
        // A daily run keeps its day; the time of day is the clock's when the day's game was fetched.
        state.dateTime = state.dateTime is { } date
            ? DateTime.Parse(date, CultureInfo.InvariantCulture).ToString("d", CultureInfo.InvariantCulture)
            : null;
        return
        [
            .. JsonNode
                .Parse(Json.Write(state))!
                .AsObject()
                .SelectMany(member =>
                    (member.Value as JsonArray ?? [member.Value?.DeepClone()]).Select(
                        (entry, i) => $"{member.Key} {i}: {entry?.ToJsonString()}"
                    )
                ),
            .. driver
                .Game.levelGenerator.hexTiles.Where(tile => tile.hexTileUI.isDeadly)
                .Select(tile => $"deadly: {tile.Slot}"),
        ];
    }

    /// <summary>What is in one description and not in the other.</summary>
    public static string Difference(string[] expected, string[] found) =>
        string.Join('\n', ["Expected:", .. expected.Except(found), "Found:", .. found.Except(expected)]);
}
