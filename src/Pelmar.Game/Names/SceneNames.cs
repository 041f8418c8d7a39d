namespace Pelmar.Game.Names;

/// <summary>The scenes of the game.</summary>
public static class SceneNames
{
    public const string FirstScene = "FirstScene";
    public const string MainScene = "MainScene";
    public const string GameScene = "GameScene";
    public const string BossIntroScene = "BossIntroScene";
    public const string EndScene = "EndScene";
}
