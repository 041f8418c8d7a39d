namespace Pelmar.Game.Menus;

/// <summary>Which list a score row belongs to.</summary>
public enum ResultType
{
    localResult,
    highscoreResult,
    dailyResult,
}
