/*
 * Builds the HUD pieces that are not on screen all the time, each a RectNode carrying a component
 * whose fields hold the images and labels made with it. Register hands factories to Pool under
 * their Templates names, while the two edge markers and the ejected bullet are not registered here
 * and come straight from their public methods. Picture makes the pieces that rest on a single
 * image; the others start from an empty root and add icons or text to it.
 */
namespace Pelmar.Content.Pooled;

/// <summary>The pieces of the HUD that come and go: loads, markers, labels and hearts.</summary>
public static class HudTemplates
{
    public static void Register()
    {
        Pool.Register(Templates.Bullet, Bullet);
        // Add returns the component it was given, so this factory yields a UIFollowTarget and not
        // a node. It leaves turnOrderText unset, unlike the one in TurnOrderLabel.
        Pool.Register(Templates.ShootingTargetUI, () => Picture("shootingTarget", 104).Rect.Add(new UIFollowTarget()));
        Pool.Register(Templates.TurnOrderUI, TurnOrderLabel);
        Pool.Register(Templates.HeartFloater, HeartFloater);
        Pool.Register(Templates.BossHealthFloater, BossHealthFloater);
    }

    public static DisplayOffscreenSpawnMarker SpawnMarker() => EdgeMarker("spawnEdgeMarker");

    public static DisplayOffscreenSpawnMarker ThreatMarker() => EdgeMarker("threatEdgeMarker");

    public static BulletUnloadAnimation EjectedBullet()
    {
        var root = new RectNode("EjectedBullet");
        return root.Add(new BulletUnloadAnimation { bulletAnim = root.AddIcon("cartridge", 150) });
    }

    private static Bullet Bullet()
    {
        var root = new RectNode(Templates.Bullet);
        return root.Add(
            new Bullet
            {
                bulletImage = root.AddIcon("ui_bullet", CylinderView.BulletSize),
                bulletOverlay = root.AddIcon("bulletShade", CylinderView.BulletSize),
                bulletIcon = root.AddIcon("bulletX", CylinderView.BulletSize),
            }
        );
    }

    private static UIFollowTarget TurnOrderLabel()
    {
        var chip = Picture("turnOrderChip", 54).Rect;
        return chip.Add(new UIFollowTarget { turnOrderText = chip.AddText("", TextStyles.Heading with { Size = 34 }) });
    }

    private static HeartFloaterController HeartFloater()
    {
        var root = new RectNode(Templates.HeartFloater);
        return root.Add(new HeartFloaterController { floaterIcon = root.AddIcon("heart", 110, Palette.Teal) });
    }

    private static BossHealthFloater BossHealthFloater()
    {
        var root = new RectNode(Templates.BossHealthFloater);
        return root.Add(
            new BossHealthFloater
            {
                heartText = root.AddText("", TextStyles.Hud with { Color = Palette.Danger }),
                part = root.AddIcon("heart", 60, Palette.Danger),
            }
        );
    }

    /// <summary>A marker is shown at half its size.</summary>
    private static DisplayOffscreenSpawnMarker EdgeMarker(string picture)
    {
        var image = Picture(picture, 170);
        return image.Rect.Add(new DisplayOffscreenSpawnMarker { marker = image });
    }

    /// <summary>
    /// The image is no raycast target, so a tap goes through it to whatever lies beneath. The chain
    /// ends in the Image, from which callers take Rect to add their component.
    /// </summary>
    private static Image Picture(string name, float size) =>
        new RectNode(name).Add(new Image(Atlases.Get(name)) { IsRaycastTarget = false }).Sized(size);
}
