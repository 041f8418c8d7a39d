namespace Pelmar.Game.Rules;

/// <summary>The ways to play. The player sees <see cref="hardcore"/> as "expert".</summary>
public enum GameMode
{
    normal,
    hardcore,
    puzzle,
    daily,
    tutorial,
}
