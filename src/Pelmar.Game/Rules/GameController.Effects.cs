/*
 * Spawns the pooled particles, lights and floaters that accompany the rules, shakes the camera and
 * clears the crows. The public and private creators pick a template and a place, then hand over to
 * Pool.Spawn, often through CreateFacing, CreateOnSpine or CreateOnBoard, which settle rotation
 * and parent. Callers get no routine to wait for, except from CoCreateBossHealthFloater, which
 * ends when its display has run.
 */
namespace Pelmar.Game.Rules;

// Short-lived sights. They play when spawned and find their own way back to the pool.
public sealed partial class GameController
{
    /// <summary>
    /// Measured in the spine's own space and converted by ToWorld, so the spot turns with the
    /// figure.
    /// </summary>
    private static readonly Vector3 SpineOffset = new(-0.3f, 0, 0);

    public void ShakeCamera(float magnitude, float seconds) =>
        Run(UIUtility.CoShake(magnitude, seconds, cameraController.Node));

    public void CreateOilTileParticle(Unit targetUnit, Vector3 pointTowards)
    {
        targetUnit.Play(SoundEvent.UnitSlideOil);
        CreateFacing(Templates.FxOilTileSplash, Above(targetUnit, 0.4f), pointTowards);
    }

    public void CreatePushParticle(Node at, Vector3 pointTowards)
    {
        var position = at.Position + Vector3.UnitY;
        // The aim point is raised to the height of the cloud, so the cloud looks level: from a
        // node at (0, 0, 0) towards (2, 0, 0) it spawns at (0, 1, 0) and faces along (2, 0, 0),
        // not down along (2, -1, 0).
        CreateFacing(Templates.FxDustCloudPush, position, pointTowards with { Y = position.Y });
    }

    public void CreateFeatherParticle(Vector3 position) => CreateOnBoard(Templates.FxFeathers, position);

    private static Vector3 Above(Component piece, float height) => piece.Position + Vector3.UnitY * height;

    public void ScareCrows()
    {
        // With no crows left there is no routine to start, so repeated blasts and fires may call
        // this freely.
        if (levelGenerator.crows.Count > 0)
            Run(levelGenerator.CoRemoveCrows());
    }

    private static void CreateExplosionParticle(Vector3 position, Unit unit)
    {
        Pool.Spawn(Templates.FxExplosion, position, Rotations.Euler(-90, 0, 0));
        Pool.Spawn(Templates.ExplosionLight, position + Vector3.UnitY * 1.5f);
        if (unit.unitType == UnitType.barrel)
            Pool.Spawn(Templates.FxBreakBarrell, position);
    }

    public static void CreateFireball(Vector3 position, float pitch) =>
        Pool.Spawn(Templates.FxMolotov, position, Rotations.Euler(pitch, 0, 0));

    private static void CreateOilHitParticle(Unit targetUnit, Vector3 pointTowards) =>
        CreateOnSpine(Templates.FxOilSplashBossHit, targetUnit).LookAt(pointTowards);

    private static void CreateBloodParticle(Unit targetUnit, Vector3 pointTowards) =>
        CreateOnSpine(Templates.FxBloodSquirt, targetUnit).LookAt(pointTowards);

    private static Node CreateOnSpine(string template, Unit unit)
    {
        // Units without a character controller or a spine fall back to their own node. The effect
        // becomes a child of whichever is used, so it follows a unit that is pushed while it
        // plays.
        var spine = unit.unitUI.characterAnimationController?.spine ?? unit.Node;
        return Pool.Spawn(template, spine.ToWorld(SpineOffset), parent: spine);
    }

    private static void CreateFacing(string template, Vector3 position, Vector3 pointTowards) =>
        Pool.Spawn(template, position, Rotations.Look(pointTowards - position));

    /// <summary>
    /// Faces from awayFrom through position, with the height dropped so that the debris flies
    /// level.
    /// </summary>
    private static void CreateDebris(string template, Vector3 position, Vector3 awayFrom) =>
        Pool.Spawn(template, position, Rotations.Look((position - awayFrom) with { Y = 0 }));

    private void CreateOnBoard(string template, Vector3 position) =>
        Pool.Spawn(template, position, parent: boardAnchor);

    private static void CreateHeartFloater()
    {
        var heart = Pool.Spawn<HeartFloaterController>(Templates.HeartFloater);
        heart.Run(heart.Display());
    }

    private IEnumerator<Wait> CoCreateBossHealthFloater(Unit boss)
    {
        var floater = Pool.Spawn<BossHealthFloater>(Templates.BossHealthFloater, uiCanvas.Node);
        floater.Node.LocalScale = new(1.5f);
        // The target is set before CoDisplay starts.
        floater.target = boss.Node;
        yield return floater.Run(floater.CoDisplay(boss));
    }
}
