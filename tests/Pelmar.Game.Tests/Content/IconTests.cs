/*
 * Gathers every sprite that the game's enums and the Sprites properties lead to, and checks that
 * each exists, is not blank and differs from all the others. Each sprite is paired with a name, so
 * that a failure tells which one is at fault.
 */
using System.Reflection;

namespace Pelmar.Game.Tests.Content;

public class IconTests
{
    [Fact]
    public void Everything_that_the_rules_name_has_a_picture_of_its_own()
    {
        var achievements = Enum.GetValues<AchievementType>().Except([AchievementType.BossLevelDemo]);
        List<(object Name, Sprite? Sprite)> wanted =
        [
            .. typeof(Sprites)
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.PropertyType == typeof(Sprite))
                .Select(property => (property.Name, (Sprite?)property.GetValue(null))),
            .. Enum.GetValues<AbilityType>().Except([AbilityType.none]).Select(type => (type, Sprites.Icon(type))),
            .. Enum.GetValues<BulletUpgradeType>().Select(type => (type, Sprites.Icon(type))),
            .. Enum.GetValues<DailyMutators>().Select(type => (type, Sprites.Icon(type))),
            .. achievements.Select(type => (type, Sprites.Badge(type, isCompleted: true))),
            .. achievements.Select(type => ($"greyed {type}", Sprites.Badge(type, isCompleted: false))),
        ];

        // This has to pass first, since the next query takes the texture of each sprite without a
        // null check.
        Assert.Empty(wanted.Where(item => item.Sprite == null).Select(item => item.Name));
        var pictures = wanted.Select(item => (item.Name, Pixels: item.Sprite!.TextureAt(32, 32).Pixels.ToArray()));
        Assert.Empty(pictures.Where(item => item.Pixels.All(value => value == 0)).Select(item => item.Name));
        // Arrays compare by reference, so the pixels are turned into text to be compared by
        // content.
        Assert.Distinct(pictures.Select(item => Convert.ToHexString(item.Pixels)));
    }
}
