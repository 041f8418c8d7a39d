namespace Pelmar.Game.Presentation;

/// <summary>A second camera for two short shots between letterbox bars: a death, and the oil boss rising.</summary>
public sealed class DeathCameraRigController : Component
{
    private const float RevealSeconds = 5;
    private const float DeathSeconds = 2;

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
        ClearBoardMarks();
        deathCamera.Node.TweenLocalPosition(new(0, 2, -zoomOutDistance), DeathSeconds).Eased(Ease.InOutSine);
        Node.TweenTurn(new(0, rotationSpeed * DeathSeconds, 0), DeathSeconds).Eased(Ease.InOutSine);
        yield return Wait.Seconds(DeathSeconds);

        TweenBarsToHeight(0);
        yield return Wait.Seconds(0.2f);
        EndShot();
    }

    /// <summary>Closes in on the boss from the front while he rises out of the oil.</summary>
    public IEnumerator<Wait> CoDisplayBossIntro(Node focusTransform)
    {
        BeginShot(focusTransform, new(0, 2, -8), pitch: 20);
        AudioManager.Play(SoundEvent.BossIntroIngame, focusTransform);
        AudioManager.Instance.PlayMusicEvent(MusicEvent.MusicBoss);
        Node.Place(new(0, 0.5f, 0), new(0, 180, 0));
        var surface = focusTransform.Position;
        focusTransform.Position -= 2 * Vector3.UnitY;

        Run(UIUtility.CoShake(0.01f, RevealSeconds, Node));
        deathCamera.Node.TweenLocalPosition(new(0, 2, -5), RevealSeconds).Eased(Ease.InOutSine);
        deathCamera.Node.TweenLocalRotation(Rotations.Euler(12, 0, 0), RevealSeconds).Eased(Ease.InOutSine);
        Run(CoCreateBossSplash(focusTransform));
        AudioManager.Play(SoundEvent.BossDive, focusTransform);
        focusTransform.TweenPosition(surface, RevealSeconds).Eased(Ease.Linear);
        AudioManager.Play(SoundEvent.BossApear, focusTransform);
        yield return Wait.Seconds(RevealSeconds + 0.3f);

        TweenBarsToHeight(0);
        yield return Wait.Seconds(0.3f);
        EndShot();
    }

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
