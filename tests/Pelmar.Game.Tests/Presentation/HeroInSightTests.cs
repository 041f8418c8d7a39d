/*
 * Checks that a figure standing between the camera and the hero is made see-through, that it turns
 * solid again when removed, and that its shadow is unaffected. HeroInSight is fetched from the
 * camera controller's node, the host is given time to run it, and the blend modes of the unit's
 * renderers are compared with what IsSeeThrough reports.
 */
namespace Pelmar.Game.Tests.Presentation;

public sealed class HeroInSightTests
{
    [Fact]
    public void Whoever_hides_the_hero_turns_see_through_and_is_solid_again_once_gone()
    {
        // The camera looks from beyond the last row: the boss stands between it and the hero, the woodcutter behind him.
        using var game = Scenario.Board(5, 6).Hero(2, 1).Enemy(UnitItemType.Axe, 2, 0).Boss(2, 2).Start();
        game.Host.Pass(1);
        var sight = game.Rules.cameraController.Node.Get<HeroInSight>();
        var boss = game.Units(UnitType.boss)[0];
        var behind = game.Enemies[0];

        Assert.True(sight.IsSeeThrough(boss));
        Assert.Contains(Skins(boss), skin => skin.Material.Blend == BlendMode.Transparent);
        Assert.False(sight.IsSeeThrough(behind));
        Assert.All(Skins(behind), skin => Assert.Equal(BlendMode.Opaque, skin.Material.Blend));

        // His figure goes back to the pool, which must not hand it out half there.
        game.Rules.Run(game.Rules.CoRemoveUnit(boss));
        game.Host.Pass(0.5f);
        Assert.False(sight.IsSeeThrough(boss));
        Assert.DoesNotContain(Skins(boss), skin => skin.Material.Blend == BlendMode.Transparent);
    }

    [Fact]
    public void A_see_through_figure_still_casts_the_shadow_of_a_solid_one()
    {
        using var game = Scenario.Board(5, 6).Hero(2, 1).Boss(2, 2).Start();
        var sight = game.Rules.cameraController.Node.Get<HeroInSight>();
        var boss = game.Units(UnitType.boss)[0];
        // Switched off so that the list of shadow casters is taken from the solid figure.
        sight.Enabled = false;
        var casters = Skins(boss).FindAll(skin => skin.CastsShadows && skin.Material.CastsShadow);
        Assert.NotEmpty(casters);

        sight.Enabled = true;
        game.Host.Pass(1);

        Assert.True(sight.IsSeeThrough(boss));
        // The same renderers must cast shadows, in the same order, as when the figure was solid.
        Assert.Equal(casters, Skins(boss).FindAll(skin => skin.CastsShadows && skin.Material.CastsShadow));
        // Shows that a caster itself has turned transparent; otherwise the equality above would
        // prove little.
        Assert.Contains(casters, skin => skin.Material.Blend == BlendMode.Transparent);
    }

    private static List<MeshRenderer> Skins(Unit unit) => unit.Node.FindAll<MeshRenderer>();
}
