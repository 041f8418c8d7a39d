namespace Pelmar.Game.Tests.Player;

/// <summary>The board that most of these tests use, and gestures that the driver has no need of.</summary>
internal static class Handling
{
    /// <summary>The hero at (3, 2), with two free tiles in every direction and three to either side.</summary>
    public static Scenario Field() => Scenario.Board(7, 5).Hero(3, 2).Frozen();

    public static Vector2 OnScreen(this HexTile tile) => Camera.Main!.WorldToScreen(tile.Position).AsVector2();

    extension(ScenarioGame game)
    {
        public CylinderController Cylinder => game.Rules.cylinderController;

        public PinchRotate Rig => game.Rules.cameraController;

        public InteractionPhase Phase => game.Rules.interactionController.currentInteractionPhase;

        public List<(int X, int Y)> RingedTiles => game.TilesWhere(tile => tile.hexTileUI.isSelected);

        public List<(int X, int Y)> TappableTiles => game.TilesWhere(tile => tile.col.Enabled);

        /// <summary>Drags with the right button until the camera has turned by about so many degrees.</summary>
        public void TurnCamera(float degrees) => game.Driver.TurnCamera(degrees / 220 * Screen.Height);

        public void Hover(Component control) =>
            game.Host.Send(new MouseMoved(Vector2.One), new MouseMoved(control.Position.AsVector2()));

        public void Finger(int id, TouchPhase phase, Vector2 point) =>
            game.Host.Send(new FingerChanged(id, phase, point));

        private List<(int X, int Y)> TilesWhere(Func<HexTile, bool> test) =>
            [.. game.Rules.levelGenerator.hexTiles.Where(test).Select(tile => (tile.x, tile.y))];
    }
}
