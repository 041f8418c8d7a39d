/*
 * Starts or ends the fire on one tile: sound, light, flames and charred grass. ToggleFire is the
 * way in and hands over to Ignite or Extinguish, and both pass through Char, which sets isAblaze.
 * OpaqueGrass reads that flag, so grass painted later in the burn also comes out charred.
 */
namespace Pelmar.Game.Presentation;

public sealed partial class HexTileUI
{
    public required List<ParticleSystem> fireParticles;
    public required FlickerLight fireLight;
    public SoundInstance? soundFireInstance;

    private bool isAblaze;

    public void ToggleFire(bool isVisible)
    {
        Log.Info($"Toggle fire. {isVisible} -> {Node.Name}");
        // The light flickers for as long as it is on.
        fireLight.Node.IsActive = isVisible && !Preferences.GetBool(Pref.EnergySave, false);
        if (isVisible)
            Ignite();
        else
            Extinguish();
    }

    public void ToggleFireScale(Vector3 scale, bool shouldAnimate)
    {
        foreach (var flames in fireParticles)
        {
            // A scale tween still under way would overwrite the scale set here.
            flames.Node.KillTweens();
            if (shouldAnimate)
                flames.Node.TweenScale(scale, 1).Eased(Ease.InSine);
            else
                flames.Node.LocalScale = scale;
        }
    }

    private void Ignite()
    {
        // A sound still playing is kept, so soundFireInstance stays the handle that Extinguish
        // stops.
        if (soundFireInstance is not { IsPlaying: true })
            soundFireInstance = AudioManager.Instance.PlayFireSound(Node);
        ToggleFireScale(Vector3.One, shouldAnimate: false);
        fireParticles.ForEach(flames => flames.Play());
        Char(true);
    }

    /// <summary>Chars the grass while it burns, unless it is see-through for a mark on the tile.</summary>
    private void Char(bool ablaze)
    {
        // Set first, because OpaqueGrass picks its material from this flag.
        isAblaze = ablaze;
        if (grassAnchor.Find<MeshRenderer>() is { } grass && grass.Material != grassMatTransparent)
            grass.Material = OpaqueGrass;
    }

    private void Extinguish()
    {
        AudioManager.Instance.StopFireSoundInstance(soundFireInstance);
        Char(false);
        foreach (var flames in fireParticles)
        {
            flames.CapLifetimes(0.5f);
            flames.Stop();
        }
    }
}
