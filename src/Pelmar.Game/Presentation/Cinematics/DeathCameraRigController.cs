namespace Pelmar.Game.Presentation;

/// <summary>A second camera for two short shots between letterbox bars: a death, and the oil boss rising.</summary>
public sealed class DeathCameraRigController : Component
{
    private const float RevealSeconds = 5;
    private const float RevealDepth = 2;
    private const float RevealRigLift = 0.5f;
    private const float BossChestHeight = 1.7f;
    private const float DeathSeconds = 2;

    /// <summary>How far the orbit may turn aside from the board's middle, in degrees, to see past what is in the way.</summary>
    private static readonly float[] OrbitLeeways = [0, -15, 15, -30, 30];

    /// <summary>The seconds of real time between two looks along the orbit, when it is chosen.</summary>
    private const float SightStep = 0.1f;

    /// <summary>How near the line of sight the middle of a tile's figure or obstacle stands when its side hides the fallen.</summary>
    private const float ObstacleRadius = 0.5f;

    /// <summary>Half the breadth of the fallen, which must be seen whole: the oil baron is twice as broad as anyone.</summary>
    private const float FallenHalfWidth = 0.3f;
    private const float BossHalfWidth = 0.6f;

    /// <summary>A child of the rig, inactive between shots.</summary>
    public required Camera deathCamera;

    public required Node deathCanvas;
    public required List<RectNode> bars;
    public required List<Node> uiElementsToDisable;

    public float minDistance = 5;
    public float zoomOutDistance = 10;
    public float rotationSpeed = 50;
    public bool deathCamIsRunning;

    private Camera? mainCam;
    private List<Node> hiddenElements = [];

    private static GameController Game => GameController.Instance;

    /// <summary>Circles the tile where the hero or the boss has died, pulling back.</summary>
    public IEnumerator<Wait> CoDisplay(Node focusTransform)
    {
        // When hero and boss fall together, one shot serves both.
        if (deathCamIsRunning)
        {
            yield return Wait.Until(() => !deathCamIsRunning);
            yield break;
        }

        BeginShot(focusTransform, new(0, 2, -minDistance), pitch: 15);
        var orbit = rotationSpeed * DeathSeconds;
        Node.Rotation = Rotations.Euler(0, OrbitStart(focusTransform, orbit), 0);
        ClearBoardMarks();
        deathCamera.Node.TweenLocalPosition(new(0, 2, -zoomOutDistance), DeathSeconds).Eased(Ease.InOutSine);
        Node.TweenTurn(new(0, orbit, 0), DeathSeconds).Eased(Ease.InOutSine);
        yield return Wait.Seconds(DeathSeconds);

        TweenBarsToHeight(0);
        yield return Wait.Seconds(0.2f);
        EndShot();
    }

    /// <summary>Closes in on the boss from the front while he rises out of the oil.</summary>
    public IEnumerator<Wait> CoDisplayBossIntro(Node focusTransform)
    {
        var (from, to) = (new Vector3(0, 2, -8), new Vector3(0, 2, -5));
        BeginShot(focusTransform, from, PitchAtBoss(from));
        // As the camera closes in, it widens its view, so that he fills the picture alike from the first moment.
        var fieldOfView = deathCamera.FieldOfView;
        var halfView = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        deathCamera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfView * to.Z / from.Z));
        Tween
            .Value(
                deathCamera,
                () => deathCamera.FieldOfView,
                view => deathCamera.FieldOfView = view,
                fieldOfView,
                RevealSeconds
            )
            .Eased(Ease.InOutSine);
        AudioManager.Play(SoundEvent.BossIntroIngame, focusTransform);
        AudioManager.Instance.PlayMusicEvent(MusicEvent.MusicBoss);
        Node.Place(new(0, RevealRigLift, 0), new(0, 180, 0));
        var surface = focusTransform.Position;
        focusTransform.Position -= RevealDepth * Vector3.UnitY;

        Run(UIUtility.CoShake(0.01f, RevealSeconds, Node));
        deathCamera.Node.TweenLocalPosition(to, RevealSeconds).Eased(Ease.InOutSine);
        deathCamera
            .Node.TweenLocalRotation(Rotations.Euler(PitchAtBoss(to), 0, 0), RevealSeconds)
            .Eased(Ease.InOutSine);
        Run(CoCreateBossSplash(focusTransform));
        AudioManager.Play(SoundEvent.BossDive, focusTransform);
        focusTransform.TweenPosition(surface, RevealSeconds).Eased(Ease.Linear);
        AudioManager.Play(SoundEvent.BossApear, focusTransform);
        yield return Wait.Seconds(RevealSeconds + 0.3f);

        TweenBarsToHeight(0);
        yield return Wait.Seconds(0.3f);
        EndShot();
    }

    /// <summary>
    /// How far down the camera looks from a place on the rig to have the boss's chest in the middle of the picture,
    /// rather than the empty tiles in front of him. The rig rises with him, so that holds all the way up.
    /// </summary>
    private static float PitchAtBoss(Vector3 cameraPlace) =>
        float.RadiansToDegrees(MathF.Atan2(RevealRigLift + cameraPlace.Y - BossChestHeight, -cameraPlace.Z));

    private static IEnumerator<Wait> CoCreateBossSplash(Node focusTransform)
    {
        for (var splash = 0; splash < 5; splash++)
        {
            Pool.Spawn(
                Templates.FxOilSplashBoss,
                focusTransform.Position + new Vector3(0, 0.5f, 0),
                Quaternion.Identity
            );
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Where the orbit around a focus begins. At the edge of the board it keeps the camera over the board, so that the
    /// fall is seen against the tiles rather than from the empty sand. Of the turns aside it may take, it takes the
    /// one whose sight of the focus the fewest figures and obstacles stand in, for the longest time as it is seen.
    /// </summary>
    private float OrbitStart(Node focus, float orbit)
    {
        var board = Game.levelGenerator;
        var target = Flat(focus.Position);
        var outwards = target - Flat(board.GetCenterHex().Position);
        var facing =
            outwards.Length() < 1 ? 0 : float.RadiansToDegrees(MathF.Atan2(outwards.X, outwards.Y)) - orbit / 2;

        var inTheWay = board
            .hexTiles.Where(tile => tile.Node != focus && !tile.IsEmpty)
            .Select(tile => Flat(tile.Position))
            .ToList();
        var fallen = focus.TryGet<HexTile>()?.Occupant;
        var blocking = ObstacleRadius + (fallen?.unitType == UnitType.boss ? BossHalfWidth : FallenHalfWidth);
        var sights = OrbitAsSeen(orbit).ToList();
        // The opening is held while the game slows, and it tells what has happened: a start that hides the fallen
        // loses to any that shows him, however the rest of the orbit goes.
        return OrbitLeeways.MinBy(leeway =>
                Blocked(sights[0], leeway) * sights.Count
                + sights.Sum(sight => Blocked(sight, leeway))
                + Math.Abs(leeway) / 1000
            ) + facing;

        float Blocked((float Turn, float Distance) sight, float leeway)
        {
            var yaw = float.DegreesToRadians(facing + leeway + sight.Turn);
            var eye = target - sight.Distance * new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
            return inTheWay.Count(obstacle => DistanceToSegment(obstacle, eye, target) < blocking);
        }
    }

    /// <summary>
    /// How far round the orbit and how far back the camera stands, at even steps of the real time that the shot lasts.
    /// The slow motion that comes with a death keeps it near its start for most of what the player sees.
    /// </summary>
    private IEnumerable<(float Turn, float Distance)> OrbitAsSeen(float orbit)
    {
        var slowMotion = Game.Node.TryGet<SlowMotionEffect>();
        var now = Time.RealNow;
        for (var (real, shot) = (0f, 0f); shot < DeathSeconds; real += SightStep)
        {
            var along = Ease.InOutSine.At(shot / DeathSeconds);
            yield return (orbit * along, float.Lerp(minDistance, zoomOutDistance, along));
            shot += SightStep * (slowMotion?.ScaleAt(now + real) ?? 1);
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        var along = Math.Clamp(Vector2.Dot(point - from, span) / span.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * span);
    }

    private static void ClearBoardMarks()
    {
        Game.uiController.ResetSpawnMarkers();
        Game.units.ForEach(unit => unit.unitUI.ToggleEnemyState(false));
        Game.enemyAIController.ClearThrowPreviews();
        foreach (var tile in Game.levelGenerator.hexTiles)
        {
            tile.hexTileUI.ToggleTileStatusIcon(false);
            tile.hexTileUI.ToggleSpawnMarker(false);
        }
    }

    private static float LetterboxHeight()
    {
        var aspect = UIUtility.GetDeviceType() == DeviceType.Tablet ? 1.2f : 0.95f;
        return Math.Max(0, (Screen.Height - Screen.Width / aspect) / 2);
    }

    private void BeginShot(Node focus, Vector3 cameraPosition, float pitch)
    {
        deathCamIsRunning = true;
        Node.SetParent(focus);
        Node.Place();
        deathCamera.Node.Place(cameraPosition, new(pitch, 0, 0));
        mainCam = Camera.Main;
        hiddenElements = uiElementsToDisable.FindAll(element => element.IsActive);
        ToggleShot(true);
        TweenBarsToHeight(LetterboxHeight());
    }

    private void EndShot()
    {
        Node.SetParent(Game.boardAnchor);
        ToggleShot(false);
        deathCamIsRunning = false;
    }

    private void ToggleShot(bool isRunning)
    {
        mainCam?.Node.IsActive = !isRunning;
        deathCamera.Node.IsActive = deathCanvas.IsActive = isRunning;
        hiddenElements.ForEach(element => element.IsActive = !isRunning);
    }

    private void TweenBarsToHeight(float pixels)
    {
        foreach (var bar in bars)
            Tween
                .Value(bar, () => bar.Height, height => bar.Height = height, pixels / bar.Canvas!.Scale, 0.2f)
                .Eased(Ease.OutSine);
    }
}
