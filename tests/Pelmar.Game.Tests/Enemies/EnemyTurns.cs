namespace Pelmar.Game.Tests.Enemies;

/// <summary>Plays one foe's turns while the rest of the board stands still.</summary>
internal static class EnemyTurns
{
    extension(ScenarioGame game)
    {
        /// <summary>The foe that was added first.</summary>
        public Unit Foe => game.Rules.units.First(unit => unit.IsFoe);

        public void LetAct(Unit foe)
        {
            var ai = game.Rules.enemyAIController;
            game.Run(foe.IsOilBoss ? ai.CoAIBoss(foe) : ai.CoAIEnemy(foe));
        }

        /// <summary>Puts a unit on another tile, with no rule involved.</summary>
        public void Put(Unit unit, int x, int y)
        {
            unit.Occupy(game.Tile(x, y));
            unit.Node.LocalPosition = Vector3.Zero;
        }
    }

    extension(Unit unit)
    {
        public (int X, int Y) At => (unit.x, unit.y);
    }
}
