/*
 * Keeps one shared instance of each character and animal, made when the class is first used and
 * never replaced, since the properties have no setters. State put on one of these objects would
 * therefore be seen by everyone who uses it.
 */
namespace Pelmar.Content.Models;

/// <summary>Everyone who appears in the game.</summary>
public static class Cast
{
    public static Hero Hero { get; } = new();
    public static Donkey Donkey { get; } = new();
    public static Crow Crow { get; } = new();
    public static Woodcutter Woodcutter { get; } = new();
    public static Gunslinger Gunslinger { get; } = new();
    public static Sharpshooter Sharpshooter { get; } = new();
    public static Miner Miner { get; } = new();
    public static Trapper Trapper { get; } = new();
    public static Pyro Pyro { get; } = new();
    public static Cowgirl Cowgirl { get; } = new();
    public static Ram Ram { get; } = new();
    public static Kamikaze Kamikaze { get; } = new();
    public static Coward Coward { get; } = new();
    public static Assassin Assassin { get; } = new();
    public static Brute Brute { get; } = new();
    public static Tarling Tarling { get; } = new();
}
