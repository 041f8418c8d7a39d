/*
 * Numbers the music pieces; gameplay tracks must stay first and consecutive for AudioManager's
 * arithmetic.
 */
namespace Pelmar.Game.Presentation;

public enum MusicEvent
{
    MusicGameplay1,
    MusicGameplay2,
    MusicGameplay3,
    MusicGameplay4,
    MusicGameplay5,
    MusicGameplay6,
    MusicGameplay7,
    MusicGameplay8,
    MusicBoss,
    MusicMain,
    MusicResult,
    MusicMainNight,
}
