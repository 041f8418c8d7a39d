using System.Reflection;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Content;

public class TemplateTests
{
    // The rules spawn by name, so a template that is missing or fails to build shows only when that moment comes.
    [Fact]
    public void Every_template_that_the_game_names_is_there_and_builds()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 3));
        var named = typeof(Templates)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enum.GetValues<UnitItemType>().Except([UnitItemType.none]).Select(Templates.Enemy))
            // A name without a number of its own stands for a family of variants, counted from 1.
            .Select(name => Pool.Names.Contains(name) || !Pool.Names.Contains(name + 1) ? name : name + 1)
            .ToList();

        Assert.Empty(named.Except(Pool.Names));
        foreach (var name in named)
        {
            var node = Pool.Spawn(name);
            Assert.False(node.IsDestroyed, name);
            Pool.Despawn(node);
        }
    }
}
