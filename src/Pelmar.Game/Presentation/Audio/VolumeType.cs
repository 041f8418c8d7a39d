/*
 * Picks the mixer bus that AudioManager.SetVolume changes, Master by default.
 */
namespace Pelmar.Game.Presentation;

public enum VolumeType
{
    Master,
    Music,
    Sound,
}
