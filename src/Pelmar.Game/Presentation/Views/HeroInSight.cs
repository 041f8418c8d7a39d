namespace Pelmar.Game.Presentation;

/// <summary>
/// Keeps the hero in sight on the board: a figure or prop that stands between him and the camera, and hides a good
/// part of him, turns see-through until it no longer does. The cinematics, which have their own cameras, are left alone.
/// </summary>
public sealed class HeroInSight : Component
{
    /// <summary>How much of a see-through figure still shows.</summary>
    private const float Opacity = 0.6f;

    /// <summary>The share of the hero's picture that must be hidden before the figure in front gives way.</summary>
    private const float HiddenShare = 0.2f;

    /// <summary>Farther from the hero than this, on the ground, not even the boss can stand in front of him.</summary>
    private const float Reach = 6;

    private const float HeroHeight = 1.9f;
    private const float HeroHalfWidth = 0.45f;

    // Each solid look has one see-through twin, and each twin knows its solid look.
    private static readonly Dictionary<Material, Material> Twins = [];
    private static readonly Dictionary<Material, Material> Solids = [];

    private readonly HashSet<Unit> seeThrough = [];
    private readonly List<Unit> covering = [];
    private readonly List<Unit> uncovering = [];

    /// <summary>Whether a unit now shows see-through.</summary>
    public bool IsSeeThrough(Unit unit) => seeThrough.Contains(unit);

    protected override void LateUpdate()
    {
        FindCovering();
        uncovering.Clear();
        foreach (var unit in seeThrough)
        {
            if (!covering.Contains(unit))
                uncovering.Add(unit);
        }
        foreach (var unit in uncovering)
        {
            Paint(unit.Node, isSeeThrough: false);
            seeThrough.Remove(unit);
        }
        foreach (var unit in covering)
        {
            Paint(unit.Node, isSeeThrough: true);
            seeThrough.Add(unit);
        }
    }

    protected override void OnDisable()
    {
        foreach (var unit in seeThrough)
            Paint(unit.Node, isSeeThrough: false);
        seeThrough.Clear();
    }

    private void FindCovering()
    {
        covering.Clear();
        var game = GameController.Instance;
        if (
            game.player is not { isDead: false } hero
            || !hero.Node.IsActiveInScene
            || Camera.Main is not { } camera
            || camera.Node != game.cameraController.cameraTransform
            || game.deathCameraRigController.deathCamIsRunning
        )
            return;

        var heroArea = AreaOf(camera, hero.Position, HeroHalfWidth, HeroHeight, out var heroDepth);
        if (heroArea is not { } seen || heroDepth <= 0)
            return;

        foreach (var unit in game.units)
        {
            if (unit == hero || unit.isDead || !unit.Node.IsActiveInScene)
                continue;
            if (Vector2.Distance(new(unit.Position.X, unit.Position.Z), new(hero.Position.X, hero.Position.Z)) > Reach)
                continue;
            if (camera.WorldToScreen(unit.Position).Z >= heroDepth)
                continue;
            if (
                ScreenBoundsOf(camera, unit) is { } area
                && Overlap(seen, area) >= HiddenShare * seen.Width * seen.Height
            )
                covering.Add(unit);
        }
    }

    // The walks below run every frame, so they step through the figure's nodes in place rather than gather them.
    private static void Paint(Node node, bool isSeeThrough)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer skin)
                continue;
            if (isSeeThrough && skin.Material.Blend == BlendMode.Opaque)
                skin.Material = TwinOf(skin.Material);
            else if (!isSeeThrough && Solids.TryGetValue(skin.Material, out var solid))
                skin.Material = solid;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Paint(children[i], isSeeThrough);
    }

    private static Material TwinOf(Material solid)
    {
        if (Twins.TryGetValue(solid, out var twin))
            return twin;

        twin = solid.Copy();
        twin.Blend = BlendMode.Transparent;
        twin.StandsForSolid = true;
        twin.Color = solid.Color with { A = solid.Color.A * Opacity };
        Twins[solid] = twin;
        Solids[twin] = solid;
        return twin;
    }

    /// <summary>Where on screen a standing figure of a size is seen, and how far ahead its feet are.</summary>
    private static Area? AreaOf(Camera camera, Vector3 feet, float halfWidth, float height, out float depth)
    {
        var right = camera.Node.Rotation.Turn(Vector3.UnitX) * halfWidth;
        var corners =
            (ReadOnlySpan<Vector3>)
                [
                    feet - right,
                    feet + right,
                    feet - right + Vector3.UnitY * height,
                    feet + right + Vector3.UnitY * height,
                ];
        depth = camera.WorldToScreen(feet).Z;
        return Around(camera, corners);
    }

    /// <summary>Where on screen all of a unit's meshes are seen.</summary>
    private static Area? ScreenBoundsOf(Camera camera, Unit unit)
    {
        Bounds? all = null;
        Grow(ref all, unit.Node);
        if (all is not { Min: var low, Max: var high })
            return null;

        return Around(
            camera,
            [
                low,
                high,
                new(low.X, low.Y, high.Z),
                new(low.X, high.Y, low.Z),
                new(high.X, low.Y, low.Z),
                new(low.X, high.Y, high.Z),
                new(high.X, low.Y, high.Z),
                new(high.X, high.Y, low.Z),
            ]
        );
    }

    private static void Grow(ref Bounds? all, Node node)
    {
        if (!node.IsActive)
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { Mesh: { } mesh })
                continue;
            var bounds = mesh.Bounds.Transformed(node.WorldMatrix);
            all = all is { } sum ? sum.Including(bounds.Min).Including(bounds.Max) : bounds;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Grow(ref all, children[i]);
    }

    private static Area? Around(Camera camera, ReadOnlySpan<Vector3> points)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var point in points)
        {
            var seen = camera.WorldToScreen(point);
            if (seen.Z <= 0)
                return null;
            low = Vector2.Min(low, new(seen.X, seen.Y));
            high = Vector2.Max(high, new(seen.X, seen.Y));
        }
        return new Area(low, high);
    }

    private static float Overlap(Area a, Area b)
    {
        var shared = a.Intersect(b);
        return shared.IsEmpty ? 0 : shared.Width * shared.Height;
    }
}
