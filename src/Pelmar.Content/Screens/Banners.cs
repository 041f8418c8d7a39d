/*
 * Builds two notices, each a root node whose controller is added last, once the picture, text and
 * shower it refers to exist. Both share AddShower, which must run before the background is added:
 * later children are drawn over earlier ones, so the cartridges fall behind the sign. Texts start
 * empty and are reached through the controller.
 */
namespace Pelmar.Content.Screens;

/// <summary>The notices that celebrate a highscore or an achievement.</summary>
public static class Banners
{
    private const int Cartridges = 24;

    public static NewHighscoreNotificationController NewHighscore()
    {
        var root = new RectNode("NewHighscoreNotification").Sized(1100, 260).Tilted(5);
        var shower = AddShower(root);
        root.AddPlaque(0, 0).Stretched();
        var text = root.AddText("", TextStyles.Banner).Stretched(50, 30, 50, 30);
        // The text stays on one line, so a long one is not broken within the banner.
        text.Wraps = false;
        return root.Add(new NewHighscoreNotificationController { textMesh = text, bulletParticles = shower });
    }

    public static AchievementNotificationMenuController Achievement()
    {
        // Half the height is 85, so hanging 95 below the top leaves a gap of 10.
        var root = new RectNode("AchievementNotification").Sized(800, 170).At(Anchor.Top, 0, -95);
        var shower = AddShower(root);
        root.AddDropShadow();
        root.AddBackground("note");
        return root.Add(
            new AchievementNotificationMenuController
            {
                achievementImage = root.AddIcon(null, 136).At(Anchor.Left, 98, 2),
                textMesh = root.AddText("", TextStyles.Body with { Size = 46 })
                    .Stretched(190, 20, 36, 24)
                    .Aligned(TextAlignment.Left),
                bulletParticles = shower,
            }
        );
    }

    /// <summary>
    /// The icons are made once and hidden, ready for reuse. They are in place before BulletShower
    /// is added, which is given no list of them.
    /// </summary>
    private static BulletShower AddShower(RectNode root)
    {
        var shower = root.Child("bulletParticles");
        for (var i = 0; i < Cartridges; i++)
            shower.AddIcon("cartridge", 90).Hidden();
        return shower.Add(new BulletShower());
    }
}
