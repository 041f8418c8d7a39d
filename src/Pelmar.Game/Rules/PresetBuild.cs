namespace Pelmar.Game.Rules;

/// <summary>The build that a puzzle, or a daily run with that mutator, is given instead of earning it.</summary>
public static class PresetBuild
{
    private const int Picks = 3;

    /// <summary>Adds three bullet upgrades, which may stack, and three different abilities.</summary>
    public static void Grant(int seed)
    {
        var random = new SeededRandom(seed);
        for (var pick = 0; pick < Picks; pick++)
            RunBuild.Take(Enum.GetValues<BulletUpgradeType>().GetRandomWithSeed(random));

        var abilities = Enum.GetValues<AbilityType>().Where(ability => ability != AbilityType.none).ToList();
        for (var pick = 0; pick < Picks; pick++)
            RunBuild.Take(abilities.TakeRandomWithSeed(random));
    }
}
