using Pelmar.Content.Pooled;
using Pelmar.Content.Scenes;
using Pelmar.Content.Sounds;

namespace Pelmar.Content;

/// <summary>The game as a host sees it.</summary>
public static class PelmarGame
{
    /// <summary>Starts the engine on a host and asks for the first scene; the host then steps it.</summary>
    public static void Start(Host host)
    {
        Engine.Start(host);
        RegisterContent();
        SceneManager.Load(SceneNames.FirstScene);
    }

    /// <summary>Tells the running engine of every scene, template and sound.</summary>
    public static void RegisterContent()
    {
        BoardTemplates.Register();
        PropTemplates.Register();
        EffectTemplates.Register();
        CastTemplates.Register();
        Portraits.Register();
        HudTemplates.Register();
        MenuTemplates.Register();
        SoundBank.Register();

        SceneManager.Register(SceneNames.FirstScene, FirstScene.Build);
        SceneManager.Register(SceneNames.MainScene, MainScene.Build);
        SceneManager.Register(SceneNames.GameScene, GameScene.Build);
        SceneManager.Register(SceneNames.BossIntroScene, BossIntroScene.Build);
        SceneManager.Register(SceneNames.EndScene, EndScene.Build);
        Music.MusicBank.Register();
    }
}
