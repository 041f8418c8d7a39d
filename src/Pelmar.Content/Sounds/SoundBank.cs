using Pelmar.Content.Sounds.Effects;

namespace Pelmar.Content.Sounds;

/// <summary>Every sound event of the game, made from recipes and registered with the mixer.</summary>
public static class SoundBank
{
    /// <summary>Every recipe, by family.</summary>
    public static IReadOnlyDictionary<SoundEvent, Effect> Effects { get; } =
        Gather(
            WorldSounds.Recipes,
            InterfaceSounds.Recipes,
            CylinderSounds.Recipes,
            HeroSounds.Recipes,
            GunSounds.Recipes,
            BlastSounds.Recipes,
            BoardSounds.Recipes,
            WeaponSounds.Recipes,
            CastVoices.Recipes,
            BossSounds.Recipes
        );

    /// <summary>
    /// Registers every effect, and has them all rendered in the background at once, so that none is late when first
    /// played; a long one is rendered only when asked for. The longest go first, so that the last to be done is a
    /// short one; the camp fire and the wind of the menu are among them.
    /// </summary>
    public static void Register()
    {
        foreach (var (sound, effect) in Effects)
            Mixer.Register(AudioPaths.Of(sound), effect.Definition(Mixer.BusAt(BusOf(effect))));
        foreach (
            var (sound, _) in Effects.Where(pair => !pair.Value.IsLong).OrderByDescending(pair => pair.Value.Seconds)
        )
            Mixer.Prepare(AudioPaths.Of(sound));
    }

    private static string BusOf(Effect effect) => effect.IsFire ? AudioPaths.FireBus : AudioPaths.SoundBus;

    private static Dictionary<SoundEvent, Effect> Gather(params IReadOnlyDictionary<SoundEvent, Effect>[] families)
    {
        var all = new Dictionary<SoundEvent, Effect>();
        foreach (var family in families)
        {
            foreach (var (sound, effect) in family)
                all.Add(sound, effect);
        }
        return all;
    }
}
