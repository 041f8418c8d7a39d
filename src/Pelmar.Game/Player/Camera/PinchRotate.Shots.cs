namespace Pelmar.Game.Player;

public sealed partial class PinchRotate
{
    private const float TurnSeconds = 1;

    /// <summary>
    /// How wide the resting lens must open to show the whole board from a rest angle; smaller shows it larger. Whoever
    /// fits the lens around the HUD answers it; until then the bare screen counts.
    /// </summary>
    public Func<float, float> LensFor { get; set; } =
        yaw =>
            OpeningHeading.Size(Board.hexTiles.ConvertAll(tile => tile.Position), yaw, Screen.Size.X / Screen.Size.Y);

    /// <summary>
    /// Moves onto a tile and then hands the rig back to the player. The hero is shown with his whole board around him,
    /// wherever on it he stands.
    /// </summary>
    public void CenterCameraOnGrid(bool shouldAnimate, HexTile tile, float animationDuration)
    {
        canMoveCamera = canUpdateNewPosition = false;
        finalIntendedPosition = tile == Hero.currentTile ? MiddleOfBoard() : tile.Position;

        Node.KillTweens();
        if (shouldAnimate)
        {
            Node.TweenPosition(finalIntendedPosition, animationDuration).Eased(Ease.InOutSine).OnComplete(HandBack);
            return;
        }
        Node.Position = finalIntendedPosition;
        HandBack();
    }

    /// <summary>Cuts to a view of a unit from the front. The cylinder follows only when the rig next comes to rest.</summary>
    public void RotateCameraToUnit(Unit unit)
    {
        TakeOver(TurnState.Resting);
        Yaw = YawFacing(unit);
        HandBack();
    }

    /// <summary>Stands the rig at a rest angle at once, in place of any turn, and the cylinder follows.</summary>
    public void RestAt(float restAngle)
    {
        yawTween?.Kill();
        Yaw = restAngle;
        ComeToRest();
    }

    /// <summary>Swings round to the rest angle from which the hero is seen from the front.</summary>
    public void RotateCameraToFacePlayer()
    {
        TakeOver(TurnState.Scripted);
        Game.cameraSpinSynchController.canRotate = false;
        TweenYaw(RestAngles.Closest(YawFacing(Hero)), TurnSeconds)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                HandBack();
                ComeToRest();
                Game.cameraSpinSynchController.canRotate = true;
            });
    }

    /// <summary>The close-up at the end of a stage: the hero whistles for his donkey and the iris closes.</summary>
    public IEnumerator<Wait> CoFocusOnPelmar()
    {
        HeroAnimation.ResetAnimationStates();
        ClearBoardOfSigns();
        Game.cameraSpinSynchController.canRotate = false;

        TakeOver(TurnState.Resting);
        TweenYaw(YawFacing(Hero), TurnSeconds).Eased(Ease.InOutSine);
        Node.TweenPosition(Hero.currentTile.Position, TurnSeconds).Eased(Ease.InOutSine);
        cameraTransform.TweenLocalPosition(new Vector3(0, 2.5f, -3.49f), TurnSeconds).Eased(Ease.InOutSine);
        cameraTransform.TweenLocalRotation(Rotations.Euler(25, 0, 0), TurnSeconds).Eased(Ease.InOutSine);
        yield return Wait.Seconds(TurnSeconds);

        HeroAnimation.Play(CharacterAnimationType.whistle);
        yield return Wait.Seconds(0.3f);
        AudioManager.Play(SoundEvent.PelmarWhistle, Hero.Node);
        yield return Wait.Seconds(1);
        yield return Run(Game.levelTransitionController.CoToggleMaskFade(true));
    }

    private static Vector3 MiddleOfBoard() => OpeningHeading.Middle(Board.hexTiles.ConvertAll(tile => tile.Position));

    /// <summary>The yaw at which the rig looks a unit in the face.</summary>
    public static float YawFacing(Unit unit) => Rotations.Wrap(unit.Node.LocalEuler.Y + 180);

    /// <summary>Takes the rig from the player, whatever he is doing with it.</summary>
    private void TakeOver(TurnState state)
    {
        canMoveCamera = canUpdateNewPosition = false;
        yawTween?.Kill();
        turnState = state;
    }

    private void HandBack()
    {
        canUpdateNewPosition = true;
        canMoveCamera = !Game.isReplay;
    }

    private static void ClearBoardOfSigns()
    {
        Game.ResetTileHighlights();
        Game.uiController.ResetSpawnMarkers();
        Hero.currentTile.hexTileUI.TogglePlayerUIBase(false);
        Game.ToggleDangerZones(false, true, true);
        Game.abilityButtonUIController.ResetLines();
        foreach (var unit in Game.units)
            unit.unitUI.ToggleEnemyState(false, EnemyTargetState.Attack);
        foreach (var tile in Board.hexTiles)
        {
            tile.hexTileUI.ToggleSpawnMarker(false);
            tile.hexTileUI.ToggleTileStatusIcon(false, EnemyTargetState.none);
        }
    }
}
