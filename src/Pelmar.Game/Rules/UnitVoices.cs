/*
 * Picks the sound event for what happens to a unit. Arrivals, steps and deaths look up a table by
 * the item the unit holds, through Of, with special cases tested first. Blasts and trap bites
 * switch on the unit's type instead. A null result means that there is no sound, but Step always
 * has one.
 */
using static Pelmar.Game.Presentation.SoundEvent;

namespace Pelmar.Game.Rules;

/// <summary>The sounds with which each kind of unit arrives, walks, blows up and dies.</summary>
internal static class UnitVoices
{
    private sealed record Voice(SoundEvent Appears, SoundEvent Moves, SoundEvent Dies, SoundEvent Burns);

    /// <summary>
    /// Keyed by item alone: the unit's type is not checked on lookup. An item without an entry
    /// leaves arrival and death silent.
    /// </summary>
    private static readonly Dictionary<UnitItemType, Voice> Enemies = new()
    {
        [UnitItemType.Axe] = new(WoodcutterAppears, UnitMove, WoodcutterDeath, WoodcutterBurns),
        [UnitItemType.Revolver] = new(GunslingerAppears, UnitMove, GunslingerDeath, GunslingerBurns),
        [UnitItemType.Rifle] = new(SharpshooterAppears, UnitMove, SharpshooterDeath, SharpshooterBurns),
        [UnitItemType.Dynamite] = new(MinerAppears, UnitMove, MinerDeath, MinerBurns),
        [UnitItemType.Trapper] = new(TrapperAppears, TrapperMove, TrapperDeath, TrapperBurns),
        [UnitItemType.Molotov] = new(PyroAppears, PyroMove, PyroDeath, PyroBurns),
        [UnitItemType.Lasso] = new(CowgirlAppears, UnitMove, CowgirlDeath, CowgirlBurns),
        [UnitItemType.Ram] = new(RamAppears, UnitMove, RamDeath, RamBurns),
        [UnitItemType.Explosive] = new(KamikazeAppears, UnitMove, KamikazeDeath, KamikazeBurns),
        [UnitItemType.Barell] = new(CowardAppears, CowardMoves, CowardDies, CowardBurns),
        [UnitItemType.FireArrow] = new(AssassinAppears, AssassinMoves, AssassinDies, AssassinBurns),
        [UnitItemType.Shotgun] = new(BruteAppears, BruteMoves, BruteDies, BruteBurns),
    };

    public static SoundEvent? Arrival(Unit unit) => unit.unitType == UnitType.box ? CrateAppears : Of(unit)?.Appears;

    /// <summary>
    /// The order matters: a barrel carrier has to be caught before the table, which would give a
    /// coward CowardMoves instead of CowardMovesWithBarrel. Units without an entry fall back to
    /// UnitMove.
    /// </summary>
    public static SoundEvent Step(Unit unit) =>
        unit.IsHero ? PelmarMove
        : unit.CarriesBarrel ? CowardMovesWithBarrel
        : Of(unit)?.Moves ?? UnitMove;

    public static SoundEvent? Death(Unit unit, bool byFire) => byFire ? Of(unit)?.Burns : Of(unit)?.Dies;

    /// <summary>
    /// The guarded case must stay above the plain enemy case, which takes every other enemy.
    /// </summary>
    public static SoundEvent? Blast(Unit unit) =>
        unit.unitType switch
        {
            UnitType.enemy when unit.unitItemType == UnitItemType.Explosive => ExplosionKamikaze,
            UnitType.enemy => ExplosionExplosiveBullet,
            UnitType.barrel => ExplosionBig,
            UnitType.dynamite => ExplosionDynamite,
            _ => null,
        };

    /// <summary>A trap's jaws closing on the unit; none where the unit gives them no sound of its own.</summary>
    public static SoundEvent? TrapBite(Unit unit) =>
        unit.unitType switch
        {
            UnitType.enemy when unit.unitItemType == UnitItemType.Ram => TrapSnapRam,
            UnitType.enemy or UnitType.player => TrapSnapFlesh,
            UnitType.barrel => TrapSnapWood,
            UnitType.trap => TrapSnapMetal,
            _ => null,
        };

    /// <summary>
    /// Voice is a class, so a missing key gives null, which the callers pass on with "?.".
    /// </summary>
    private static Voice? Of(Unit unit) => Enemies.GetValueOrDefault(unit.unitItemType);
}
