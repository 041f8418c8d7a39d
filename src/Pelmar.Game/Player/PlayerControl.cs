namespace Pelmar.Game.Player;

/// <summary>A component of the game scene through which the player acts on the running game.</summary>
public abstract class PlayerControl : Component
{
    protected static GameController Game => GameController.Instance;

    protected static LevelGenerator Board => Game.levelGenerator;

    protected static Unit Hero => Game.player;

    protected static CharacterAnimationController HeroAnimation => Hero.unitUI.characterAnimationController!;

    protected static InteractionPhase Phase
    {
        get => Game.interactionController.currentInteractionPhase;
        set => Game.interactionController.currentInteractionPhase = value;
    }
}
