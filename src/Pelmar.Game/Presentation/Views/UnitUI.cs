/*
 * Builds the figure or prop for one unit and plays its stun, flash, ragdoll and trap effects. The
 * unit must be set before Setup, which clears the old view and then tries CreateFigure; a null
 * result sends it on to CreateProp. Wear stores the figure's controller and rigid bodies, which
 * the effect methods share. A prop leaves the controller null, and those methods then skip the
 * work on the figure. Clear undoes all this, both before a rebuild and when the view is despawned.
 */
namespace Pelmar.Game.Presentation;

/// <summary>Everything that is seen of one unit. This file builds its figure or prop, and shows it struck and dying.</summary>
public sealed partial class UnitUI : Component
{
    public Unit unit = null!;
    public required Node characterAnchor;
    public required Node barrelAnchor;
    public required Node trapAnchor;
    public required Node dynamiteAnchor;
    public required Node cactusAnchor;
    public required Node boxAnchor;
    public required Template<CharacterAnimationController> PelmarPrefab;
    public required Material whiteMaterial;

    /// <summary>The driver of the unit's figure; null for a prop.</summary>
    public CharacterAnimationController? characterAnimationController;

    /// <summary>
    /// The bodies of the figure now worn, which ToggleRagdoll switches; empty for a prop.
    /// </summary>
    public List<RigidBody> rigidBodies = [];
    public Animator? trapAnimator;

    private Node? stunParticle;
    private Node? fuse;
    private bool hasFlashed;

    public bool IsDizzy => stunParticle is not null;

    /// <summary>Builds the view for what the unit now is.</summary>
    public void Setup()
    {
        Clear();
        enemyStateIcon.Sprite = null;
        pushDirAnchor.LocalRotation = Quaternion.Identity;
        TogglePushDirArrows(false, []);

        if (CreateFigure() is { } figure)
            Wear(figure);
        else
            CreateProp();
    }

    public void DisplayDynamiteFuse()
    {
        // Needs the dynamite prop from CreateProp, as the fuse hangs on the anchor's first child.
        // A second call keeps the fuse already there.
        fuse ??= Pool.Spawn(Templates.DynamiteFuseParticle, dynamiteAnchor.Children[0])
            .Place(new(0, 0, 0.35f), Props.Upright, 0.2f);
        if (unit.fuseInstance is not { IsPlaying: true })
            unit.fuseInstance = AudioManager.Play(SoundEvent.DynamiteFuse, Node);
        ToggleEnemyState(true, EnemyTargetState.Explosion);
    }

    public void ToggleStun(bool isActive)
    {
        if (isActive)
            ShowStun();
        else if (stunParticle is not null)
        {
            Return(ref stunParticle);
            characterAnimationController?.Play(CharacterAnimationType.dizzy, false);
        }
    }

    public void ToggleBarrelVisual(bool isVisible) => characterAnimationController?.item?.IsActive = isVisible;

    public void ToggleRagdoll(bool isActive)
    {
        if (characterAnimationController is not { } figure)
            return;

        // The three switches go together: physics can move the bodies only when they are not
        // kinematic, and an animator left on would fight it for the pose.
        figure.ragdolDisabledObjects.ForEach(part => part.IsActive = !isActive);
        rigidBodies.ForEach(body => body.IsKinematic = !isActive);
        figure.animator.Enabled = !isActive;
    }

    public void ApplyForceToRagdoll(Vector3 fromPosition, bool wasExplosion, bool wasShotgun)
    {
        foreach (var body in characterAnimationController?.ragdollForceTargets ?? [])
        {
            float strength = body.Node.Name.Contains("spine") ? Chance.Range(50, 80) : Chance.Range(2, 5);
            // The roll is made anew for each body and hits about 9 times in 100. A spine body that
            // draws 60 gets 60 * 3 * 1.5 = 270 when it hits and both flags are set.
            if (wasExplosion && Chance.Range(1, 101) <= 9)
                strength *= 3;
            if (wasShotgun)
                strength *= 1.5f;
            body.AddImpulse((body.Position - fromPosition).Normalized() * strength);
        }

        // The camera shakes for a prop too, though it has no bodies to push.
        GameController.Instance.ShakeCamera(0.15f, 0.15f);
    }

    public IEnumerator<Wait> CoRotateTowardsTarget(HexTile target)
    {
        var direction = (target.Position - Position) with { Y = 0 };
        // With the height dropped, the unit turns about the vertical alone. Almost on top of the
        // target there is no clear direction, so it keeps its facing.
        if (direction.Length() <= 0.01f)
            yield break;

        var rotation = Rotations.Look(direction);
        Node.TweenRotation(rotation, 0.1f);
        // Lasts as long as the tween, so a caller that waits for this goes on once the turn is
        // done.
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Turns the figure white for a moment, once in its life.</summary>
    public IEnumerator<Wait> CoFlashCharacter()
    {
        if (hasFlashed || characterAnimationController is null)
            yield break;

        // Set before the wait, so that a second call during the flash ends above and cannot record
        // white as a skin's own material.
        hasFlashed = true;
        var skins = characterAnimationController
            .Node.FindAll<MeshRenderer>()
            .Where(skin => skin.Node.Name.Contains("characterMesh"))
            .ToDictionary(skin => skin, skin => skin.Material);
        try
        {
            foreach (var skin in skins.Keys)
                skin.Material = whiteMaterial;
            yield return Wait.Seconds(0.1f);
        }
        finally
        {
            // A finally block also runs when the coroutine is disposed in mid-wait, so the skins
            // get their own materials back then too.
            foreach (var (skin, own) in skins)
                skin.Material = own;
        }
    }

    public IEnumerator<Wait> CoAnimateTrap(Animator trapAnimator)
    {
        trapAnimator.SetTrigger("Snap");
        yield return Wait.Seconds(0.26f);
        // Holds the trap in the pose it has reached 0.26 seconds after the trigger.
        trapAnimator.Speed = 0;
    }

    protected override void OnDespawned() => Clear();

    /// <summary>
    /// Takes the field by reference to null it as well, so a second call does nothing and the node
    /// is not despawned twice.
    /// </summary>
    private static void Return(ref Node? pooled)
    {
        if (pooled is not null)
            Pool.Despawn(pooled);
        pooled = null;
    }

    private void Clear()
    {
        // The fuse and the stun effect hang below the anchors emptied further down. They go first,
        // while the fields still name them, so that no field is left holding a node that is back
        // in the pool.
        Return(ref fuse);
        Return(ref stunParticle);
        // Must come before the fields are reset, because it works through the controller and
        // rigidBodies. The figure leaves with its animator on and its bodies kinematic.
        ToggleRagdoll(false);
        foreach (
            var anchor in (Node[])[characterAnchor, barrelAnchor, trapAnchor, dynamiteAnchor, cactusAnchor, boxAnchor]
        )
            anchor.DespawnChildren();
        (characterAnimationController, trapAnimator, rigidBodies, hasFlashed) = (null, null, [], false);
    }

    /// <summary>
    /// The arms are tried in order. A player gets his figure whatever the item, and a boss is
    /// raised by 0.2 and scaled to 1.2. An enemy whose item is none or BossOil gets null, as props
    /// do.
    /// </summary>
    private Node? CreateFigure() =>
        (unit.unitType, unit.unitItemType) switch
        {
            (UnitType.player, _) => PelmarPrefab.Create(characterAnchor).Node.Place(),
            (UnitType.boss, var item) => Pool.Spawn(Templates.Enemy(item), characterAnchor)
                .Place(new(0, 0.2f, 0), scale: 1.2f),
            (UnitType.enemy, not (UnitItemType.none or UnitItemType.BossOil) and var item) => Pool.Spawn(
                    Templates.Enemy(item),
                    characterAnchor
                )
                .Place(),
            _ => null,
        };

    private void Wear(Node figure)
    {
        characterAnimationController = figure.Get<CharacterAnimationController>();
        characterAnimationController.unit = unit;
        rigidBodies = figure.FindAll<RigidBody>();
        // Comes after the controller and the bodies are stored, since it reads both.
        ToggleRagdoll(false);
        if (unit.unitItemType == UnitItemType.Barell)
            ToggleBarrelVisual(true);
    }

    private void CreateProp()
    {
        switch (unit.unitType)
        {
            case UnitType.dynamite:
                Pool.Spawn(Templates.PropDynamitePrefab, dynamiteAnchor).Place().LocalScale =
                    ThrowArcAnimation.DynamiteScale;
                break;
            case UnitType.trap:
                trapAnimator = Pool.Spawn(Templates.PropTrapPrefab, trapAnchor).Place().Find<Animator>();
                break;
            case UnitType.barrel:
                Pool.Spawn(Templates.PropBarrelPrefab, barrelAnchor).Place();
                break;
            case UnitType.cactus:
                Pool.Spawn(Templates.PropCactusPrefab1, cactusAnchor).Place();
                break;
            case UnitType.box:
                Pool.Spawn(Templates.PropBoxPrefab, boxAnchor).Place();
                break;
        }
    }

    private void ShowStun()
    {
        AudioManager.Play(SoundEvent.UnitStunned, Node);
        // Stunning a unit that is already dizzy repeats the sound and the animation but adds no
        // second effect.
        if (stunParticle is null)
        {
            var overHead = new Vector3(0, 2, 0);
            stunParticle = Pool.Spawn(Templates.FxDizzy, characterAnchor).Place(overHead, new(90, 0, 0));
            Pool.Spawn(Templates.FxDizzyImpact, characterAnchor).Place(overHead);
        }

        // A stunned unit loses its intent, in the icon and in the state that the rules read.
        ToggleEnemyState(false);
        // The reset comes before dizzy is played, so that it cannot undo it.
        characterAnimationController?.ResetAnimationStates();
        characterAnimationController?.Play(CharacterAnimationType.dizzy);
    }
}
