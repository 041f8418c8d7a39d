namespace Pelmar.Playtest.Driving;

/// <summary>Names one run. The seed is the tick count at its start, the puzzle level, or what the day's date gives.</summary>
public sealed record RunChoice(GameMode Mode, int Seed, DateOnly? Date = null)
{
    public static RunChoice Daily(DateOnly date) =>
        new(GameMode.daily, DailyGameManager.SeedOf(date.ToDateTime(TimeOnly.MinValue)), date);
}
