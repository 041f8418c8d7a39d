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

    /// <summary>Done when every effect that is rendered at start is ready.</summary>
    public static Task Rendered { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Registers every effect and has them rendered in the background, so that none is late when first played: the
    /// menu's first, by themselves, and then all the others at once, the longest first so that the last to be done
    /// is a short one. A long one is rendered only when asked for.
    /// </summary>
    public static void Register()
    {
        foreach (var (sound, effect) in Effects)
            Mixer.Register(AudioPaths.Of(sound), effect.Definition(Mixer.BusAt(BusOf(effect))));
        if (Mixer.Output is null)
            return;

        var menu = WorldSounds.Recipes.Keys.Concat(InterfaceSounds.Recipes.Keys).ToHashSet();
        var rest = Effects
            .Where(pair => !pair.Value.IsLong && !menu.Contains(pair.Key))
            .OrderByDescending(pair => pair.Value.Seconds)
            .Select(pair => pair.Key)
            .ToList();
        Rendered = RenderInTurn(menu, rest);
    }

    private static async Task RenderInTurn(IEnumerable<SoundEvent> first, IEnumerable<SoundEvent> then)
    {
        await Task.WhenAll(first.Select(Prepare)).ConfigureAwait(false);
        await Task.WhenAll(then.Select(Prepare)).ConfigureAwait(false);
        Mixer.SweepUp();
    }

    private static Task Prepare(SoundEvent sound) => Mixer.Find(AudioPaths.Of(sound))!.Prepare();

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
