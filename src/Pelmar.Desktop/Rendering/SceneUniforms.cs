/*
 * Holds the values a picture's shaders share, in a struct that is uploaded as raw bytes, so the
 * order and types of its fields must match the shader block. Ambient.W counts the lamps in use,
 * and AddLamp fills the two lamp arrays in step, slot by slot.
 */
using System.Runtime.CompilerServices;

namespace Pelmar.Desktop.Rendering;

/// <summary>The Scene block of assets/shaders/scene.glsl, field for field.</summary>
internal struct SceneUniforms
{
    /// <summary>
    /// Must equal the length of both inline arrays; ShaderProgram passes it to the shaders as
    /// MAX_LAMPS.
    /// </summary>
    public const int MaxLamps = 10;

    private const float LampStrength = 1.6f;
    private const float BrightestLamp = 3;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 SunViewProjection;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 Ambient;
    public Vector4 Fog;
    public Vector4 FogRange;
    public Vector4 Sky;
    public InlineArray10<Vector4> LampPlace;
    public InlineArray10<Vector4> LampLight;

    public static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();

    /// <summary>Adds a point light. When there are too many, those that reach least are left out.</summary>
    public void AddLamp(Light lamp)
    {
        // W shrinks as range grows: range 5 gives 0.04, range 10 gives 0.01. The range must not be
        // zero.
        var place = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
        var slot = (int)Ambient.W;
        if (slot < MaxLamps)
            Ambient.W++;
        else if (!TryFindLampShorterThan(place.W, out slot))
            return;

        // Levels off as intensity rises: 1 gives 1.2, 3 gives 2.4, and the limit is 1.6 × 3 = 4.8.
        var strength = LampStrength * lamp.Intensity / (1 + lamp.Intensity / BrightestLamp);
        LampPlace[slot] = place;
        LampLight[slot] = new Vector4(Linear(lamp.Color) * strength, 0);
    }

    private readonly bool TryFindLampShorterThan(float inverseSquaredRange, out int slot)
    {
        for (slot = 0; slot < MaxLamps; slot++)
        {
            if (LampPlace[slot].W > inverseSquaredRange)
                return true;
        }
        return false;
    }
}
