using static Pelmar.Game.App.DailyMutators;

namespace Pelmar.Game.App;

/// <summary>Deals the three mutators of a date, alike on every machine. A month uses them all before it repeats one.</summary>
public static class MutatorSchedule
{
    private const int PerDay = 3;

    /// <summary>No day has two mutators of one group.</summary>
    private static readonly DailyMutators[][] Rivals =
    [
        [allWall, allFence, noWall],
        [noExplosiveBarrels, extraExplosiveBarrels],
        [oneLife, fiveLifes],
        [noAbilities, presetBuild],
        [noBulletUpgrades, presetBuild],
        [baseBulletRangeIncreased, baseBulletRangeDecreased],
    ];

    public static List<DailyMutators> For(DateTime date) =>
        Days(new SeededRandom(date.Month * 10_000 + date.Year)).ElementAt(date.Day - 1);

    private static IEnumerable<List<DailyMutators>> Days(SeededRandom random)
    {
        List<DailyMutators> unused = [];
        while (true)
        {
            if (unused.Count < PerDay)
                unused = [.. Enum.GetValues<DailyMutators>()];

            var day = Deal([.. unused], random);
            if (day.Count < PerDay)
            {
                unused.Clear();
                continue;
            }

            unused.RemoveAll(day.Contains);
            yield return day;
        }
    }

    /// <summary>Picks up to a day's worth; rivals can leave too few candidates.</summary>
    private static List<DailyMutators> Deal(List<DailyMutators> candidates, SeededRandom random)
    {
        List<DailyMutators> day = [];
        while (day.Count < PerDay && candidates.Count > 0)
        {
            var pick = candidates[random.Next(0, candidates.Count)];
            day.Add(pick);
            candidates.RemoveAll(other => other == pick || AreRivals(pick, other));
        }
        return day;
    }

    private static bool AreRivals(DailyMutators one, DailyMutators other) =>
        Array.Exists(Rivals, group => group.Contains(one) && group.Contains(other));
}
